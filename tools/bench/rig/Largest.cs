namespace Snugfit.Tools.Bench;

/// <summary>Picks from the shipped content what has the most pieces.</summary>
static class Largest
{
    public static ConfigRoomRecord Room => ConfigManager.ConfigRoom.Records.MaxBy(room => Length(room.Id))!;
    public static ConfigWonderRecord Wonder => ConfigManager.ConfigWonder.Records.MaxBy(wonder => Length(wonder.Id))!;
    public static ConfigRoomThemeRecord Theme => ConfigManager.ConfigRoomTheme.Records.MaxBy(theme => Length(theme.Id))!;

    public static int Turns(ConfigWonderRecord wonder) =>
        WonderLayout.Read(PomeliResourceManager.GetAtlas($"{wonder.Id}")!.GetText($"{wonder.Id}"))!.Groups.Count;

    // Read past the game, whose first look at a layout is part of what is measured.
    static long Length(int id)
    {
        using var atlas = System.IO.Compression.ZipFile.OpenRead(Path.Combine(Repository.Content, AtlasFile.FileOf($"{id}")));
        return atlas.GetEntry($"texts/{id}.txt")!.Length;
    }
}
