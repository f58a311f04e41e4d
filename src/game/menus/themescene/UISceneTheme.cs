/*
 * Opens a theme's map from the parameter that the scene manager holds. OnStart sorts out a missing
 * or mistyped parameter, and Open stores the theme's id and layout, starts LoadMap without waiting
 * for it and puts the review view over the scene. LoadMap then builds the rooms and only at the
 * end reports the loading as finished. Failures in Open and LoadMap go through GiveUp, which logs
 * them and returns to the menu.
 */
namespace Snugfit.Game;

/// <summary>The scene that shows all the rooms of a theme on one map. It builds that behind the loading screen.</summary>
public sealed partial class UISceneTheme : ManualSingletonMono<UISceneTheme>
{
    string _mapThemeJson = "";
    /// <summary>
    /// Half the bar counts as done when the map starts to load. From there the atlases take it to
    /// 0.625, 0.71875 and so on, ever closer to 1, so LoadMap has to set the 1 itself.
    /// </summary>
    float _curLoadingProcess = 0.5f;

    public required MapManager MapManager { get; init; }
    public required RoomThemeMap RoomThemeMap { get; init; }

    public int RoomThemeId { get; private set; }

    static PomeliSceneManager Scenes => PomeliSceneManager.Instance;

    public async Task LoadMap()
    {
        Scenes.SetLoadingDataProcess(_curLoadingProcess);
        // Listens just while Init runs, so an atlas loaded later can't pull the bar back from 1.
        MapManager.EventLoadedNewDecoThemeAtlas.Listen(this, OnLoadedNewDecoThemeAtlas);
        var slots = await MapManager.Init(RoomThemeId, _mapThemeJson);
        MapManager.EventLoadedNewDecoThemeAtlas.Remove(OnLoadedNewDecoThemeAtlas);

        if (slots == null || MapManager.AreaManager.ListRooms.Count == 0 || ConfigManager.ConfigRoom.GetListByThemeId(RoomThemeId) == null)
        {
            GiveUp($"can't load room & deco in map json {RoomThemeId}: {_mapThemeJson}");
            return;
        }

        RoomThemeMap.Init(RoomThemeId);
        Scenes.SetLoadingDataProcess(1f);
        Scenes.Finish();
    }

    /// <summary>Each atlas takes the bar a quarter of the way that is left.</summary>
    public void OnLoadedNewDecoThemeAtlas(string atlasName) =>
        Scenes.SetLoadingDataProcess(_curLoadingProcess += (1 - _curLoadingProcess) / 4);

    protected override void OnStart()
    {
        if (!PomeliSceneManager.IsInstanceValid())
            Log.Error("Scene manager instance not exist !!!");
        else if (Scenes.Param == null)
            GiveUp("Scene manager param not exist !!!");
        else if (Scenes.Param is Param param)
            Open(param);
        else
            GiveUp($"Scene manager param is a {Scenes.Param.GetType().Name}, not a {nameof(UISceneTheme)}.{nameof(Param)}");
    }

    void Open(Param param)
    {
        // Set before the layout is checked, because GiveUp passes it to ReturnToMenu. The review
        // view reads it too, as soon as it is shown.
        RoomThemeId = param.RoomThemeId;
        if (string.IsNullOrEmpty(param.MapThemeJson))
        {
            GiveUp("Param Json Is Null!");
            return;
        }

        _mapThemeJson = param.MapThemeJson;
        LoadMap().Forget();
        UIThemeViewManager.Instance.HideAllViews();
        UIThemeViewManager.Instance.ShowView(UIThemeViewManager.ThemeViewType.ThemeReview);
    }

    void GiveUp(string error)
    {
        Log.Error(error);
        MapManager.ReturnToMenu(RoomThemeId);
    }
}
