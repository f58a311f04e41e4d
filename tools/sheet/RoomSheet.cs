namespace Snugfit.Tools;

/// <summary>Shows a room as the game draws it in both world directions.</summary>
static class RoomSheet
{
    /// <param name="unplayed">Shows the second direction as the puzzle opens, with every silhouette still to fill.</param>
    public static ContactSheet.Entry Entry(CompiledRoom room, GameContent content, bool unplayed)
    {
        const int Pixels = 900;
        using var stage = new RoomStage(content);
        var decos = stage.Build(room.Layout).OfType<ZEFDeco>().ToList();
        var first = stage.Photograph(Pixels);

        stage.Areas.WorldDirect = IsoDirect.FR;
        if (unplayed && (room.Source.Room?.ShadowHexColor ?? room.Source.Wonder?.ShadowHexColor) is { } tint)
            decos.ForEach(
                deco => deco.ShowShadow(content.Silhouettes, VQUtils.HexToColor(deco.ParseInfo<DecoInfo>()?.ShadowColor ?? tint)));
        var label = $"{room.Source.Label}, {decos.Count(deco => !deco.IsStatic)} to place";
        return new ContactSheet.Entry(label, [first, stage.Photograph(Pixels)]);
    }
}
