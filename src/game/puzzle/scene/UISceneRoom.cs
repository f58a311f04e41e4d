namespace Snugfit.Game;

/// <summary>The scene in which every puzzle is played. It reads its parameter and hands over to the opener for that kind of play.</summary>
public sealed partial class UISceneRoom : Component
{
    Param? _param;

    public RoomModeController RoomMode => field ??= Node.Get<RoomModeController>()!;
    public WonderModeController WonderController => field ??= Node.Get<WonderModeController>()!;
    public TutLinkerSceneRoom TutorialLinker => field ??= Node.Get<TutLinkerSceneRoom>()!;

    /// <summary>0 in a wonder.</summary>
    public int RoomId => _param is { TutBigStepType: not TutorialBigStepType.None } ? TutorialLinker.RoomId : _param?.RoomId ?? 0;

    /// <summary>0 outside a wonder.</summary>
    public int WonderId => _param?.WonderId ?? 0;

    /// <summary>
    /// Ends an opening that cannot go on: tells the player, and leaves the loading screen for the menu. Lessons that were to go on
    /// here are given up with it, and let the player go.
    /// </summary>
    public static void GiveUp(string? toast = null)
    {
        TutorialManager.Instance.GiveUp();
        UIManager.ShowAlertMessage(toast ?? LocalizationManager.GetString("txtInvalidRoom", LocalizationCategory.SceneRoom));
        SceneChange.ToMenu();
    }

    protected override void OnStart() => Enter().Forget();

    async Task Enter()
    {
        _param = PomeliSceneManager.Instance.Param as Param;
        if (_param == null)
        {
            Log.Error("Scene manager param not exist !!!");
            GiveUp();
            return;
        }

        try
        {
            // Building the scene may have filled this frame, and an opener's first steps can take most of another.
            await KeepPace();
            await StartOpener(_param);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            GiveUp();
        }
    }

    Task StartOpener(Param param) => param switch
    {
        { TutBigStepType: not TutorialBigStepType.None } => TutorialLinker.Init(param.TutBigStepType),
        { RoomId: > 0 } => RoomMode.Init(param.RoomId, param.Json),
        _ => WonderController.Init(param.WonderId),
    };
}
