namespace Snugfit.Game;

/// <summary>A play mode that deals a room out in turns. A silhouette that is hidden cannot be filled.</summary>
public abstract class TurnModeController(FillShadowGame game, ConfigRoomRecord roomRecord)
{
    protected FillShadowGame Game => game;
    protected ConfigRoomRecord RoomRecord => roomRecord;

    public static void HideAllShadows(List<ZEFDecoShadow> shadows) => shadows.ForEach(shadow => shadow.Deco.Spr.IsEnabled = false);

    /// <summary>Shows all that stands on a filled deco, at every depth.</summary>
    public static void RevealAllOn(ZEFDecoShadow filled) => filled.Deco.Foreach(deco => deco.Spr.IsEnabled = true, includeMe: true);

    public abstract void Init(List<ZEFDecoShadow> shadows);

    public abstract void OnFillShadowSuccess(ZEFDecoShadow shadow);

    public abstract bool IsCompleteAllTurns();

    protected static void Show(ZEFDecoShadow shadow) => shadow.Deco.Spr.IsEnabled = true;

    protected void ListInTray(List<ZEFDecoShadow> shadows) => game.RoomDecoScroll.Setup(UIDecoScroll.ConverZEFShadowToItemInfo(shadows));

    /// <summary>The list itself is shuffled.</summary>
    protected void ShuffleIntoTray(List<ZEFDecoShadow> shadows)
    {
        VQUtils.ShuffleList(shadows);
        ListInTray(shadows);
    }
}
