namespace Snugfit.Game;

/// <summary>Runs a room's play mode. In <see cref="FillShadowPlayMode.Normal"/> there are no turns, and it has nothing to do.</summary>
public sealed class FillShadowGameMode(FillShadowGame fillShadowGame) : Component
{
    TurnModeController? _turns;

    public FillShadowGame FillShadowGame => fillShadowGame;
    public FillShadowPlayMode PlayMode { get; private set; }

    /// <summary>Gives the puzzle its silhouettes and the tray its first items.</summary>
    public void Init(ConfigRoomRecord roomRecord, List<ZEFDecoShadow> shadows)
    {
        PlayMode = roomRecord.PlayMode;
        fillShadowGame.OnFillSuccess.Listen(this, OnFillShadowSuccess);
        _turns = PlayMode switch
        {
            FillShadowPlayMode.DecoTurn => new DecoTurnModeController(fillShadowGame, roomRecord),
            FillShadowPlayMode.ShadowTurn => new ShadowTurnModeController(fillShadowGame, roomRecord),
            FillShadowPlayMode.ShadowTurnLimitDeco => new ShadowTurnLimitDecoModeController(fillShadowGame, roomRecord),
            _ => null,
        };
        if (IsKnown("other mode {0}"))
            _turns?.Init(shadows);
    }

    public void OnFillShadowSuccess(ZEFDecoShadow shadow)
    {
        if (IsKnown("other type: {0}"))
            _turns?.OnFillShadowSuccess(shadow);
    }

    public bool IsCompleteAllTurns() => IsKnown("other type: {0}") && _turns?.IsCompleteAllTurns() != false;

    bool IsKnown(string error)
    {
        if (!Enum.IsDefined(PlayMode))
            Log.Error(error, PlayMode);
        return Enum.IsDefined(PlayMode);
    }
}
