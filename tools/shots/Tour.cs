namespace Snugfit.Tools;

/// <summary>A walk through some of the game's screens, in one language, that stops for a picture at each.</summary>
public sealed record Tour(string Name, Action<Photographer> Walk)
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("frame", FrameTour.Walk),
        new("developer", DeveloperTour.Walk),
        new("menu", MenuTour.Walk),
        new("puzzle", PuzzleTour.Walk),
        new("rewards", RewardTour.Walk),
        new("theme", ThemeTour.Walk),
        new("home", HomeTour.Walk),
        new("wonders", WonderTour.Walk),
        new("shop", ShopTour.Walk),
        new("settings", SettingsTour.Walk),
        new("tutorial", TutorialTour.Walk),
    ];
}
