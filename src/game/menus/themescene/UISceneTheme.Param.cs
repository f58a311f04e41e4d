namespace Snugfit.Game;

public sealed partial class UISceneTheme
{
    /// <summary>What a change to the theme scene asks it to show.</summary>
    /// <param name="MapThemeJson">The map's layout: the text named by the theme's id, in the atlas named by its id.</param>
    public sealed record Param(int RoomThemeId, string? MapThemeJson);
}
