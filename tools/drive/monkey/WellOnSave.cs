namespace Snugfit.Tools;

/// <summary>
/// The data folder of a player well on, played once with the game's own moves: the rooms that open the wonders and the home won, the
/// home open, one of the week's wonders won and the other one turn from its end. It is the same for every game, and each has a copy.
/// </summary>
sealed class WellOnSave
{
    static readonly Lazy<WellOnSave> Shared = new(() => new WellOnSave());

    readonly TemporaryFolder _folder = new();

    WellOnSave()
    {
        AppDomain.CurrentDomain.ProcessExit += (_, _) => _folder.Dispose();
        using var game = TestGame.Returning(dataFolder: _folder.Path, configure: options => options with { OneThread = true });
        game.UnlockWonders().MoveIn().OpenWonders();
        (WonId, UnderWayId) = (game.ListedWonders[0].Id, game.ListedWonders[^1].Id);

        game.TapWonder(ConfigManager.ConfigWonder.GetById(WonId)!).PlayToLastReward();
        game.Tap("Claim").WaitForCompletion();
        game.Continue();
        game.WaitForMenu();
        game.Tap("Claim");

        game.OpenWonders().TapWonder(ConfigManager.ConfigWonder.GetById(UnderWayId)!);
        while (true)
        {
            game.PlayTurn();
            game.Tap("Claim").Tap("Continue");
            if (game.Text("TurnNumber").Split('/') is [var turn, var turns] && turn == turns)
                break;
        }

        game.PressKey(Key.Back);
        game.Settle().Tap("ConfigWonderName/txtLeave").WaitForMenu();
        LeftAt = game.Runtime.Clock.UtcNow;
    }

    public static WellOnSave Instance => Shared.Value;

    /// <summary>Its rewards are claimed, so that its tile leads to the result.</summary>
    public int WonId { get; }

    /// <summary>Its last turn is still to play.</summary>
    public int UnderWayId { get; }

    /// <summary>When the player left it; a game that starts from it starts then.</summary>
    public DateTime LeftAt { get; }

    public TemporaryFolder Copy()
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(_folder.Path))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        return copy;
    }
}
