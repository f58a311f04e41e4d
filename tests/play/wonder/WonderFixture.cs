/*
 * Shortens what the wonders' tests look up again and again; its members are worked out anew at
 * each use, so they follow a restart or a change of room.
 */
namespace Snugfit.Tests;

/// <summary>What the wonders' tests read from the tables, the saves and the screen.</summary>
static class WonderFixture
{
    public const string Leave = "ConfigWonderName/txtLeave";

    public static ConfigWonderRecord FirstWonder => ConfigManager.ConfigWonder.Records[0];
    public static PlayerWonder Saves => Player.Wonder;

    public static TestGame InFirstWonder() => TestGame.Returning().EnterWonder(FirstWonder);

    extension(TestGame game)
    {
        public FillShadowGameTimer Clock => game.Puzzle.TimerController;

        // A wonder's layout is a text named like its atlas: wonder 3 is read from text "3" in
        // atlas "3".
        public WonderLayout Packed(ConfigWonderRecord wonder) =>
            WonderLayout.Read(game.Await(PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync($"{wonder.Id}"))!.GetText($"{wonder.Id}"))!;

        public List<string> TileTexts(ConfigWonderRecord wonder) =>
            [.. game.Labels.Where(label => label.Node.IsWithin(game.WonderTile(wonder).Node)).Select(label => label.Text)];
    }
}
