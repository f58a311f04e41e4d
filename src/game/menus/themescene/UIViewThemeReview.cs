namespace ZEF;

/// <summary>What lies over a theme's map: its name, the strip of its rooms, and the ways to share it and to leave.</summary>
public sealed partial class UIViewThemeReview : UIView, IBackKeyHandler
{
    public required UIThemeRoomScroll RoomScroll { get; init; }
    public required Label TmpRoomThemeName { get; init; }
    public required Box ImgBgTitle { get; init; }
    public required Camera MapCamera { get; init; }
    public required IReadOnlyList<Node> ObjsHideOnScreenshot { get; init; }

    public void Setup()
    {
        var themeId = UISceneTheme.Instance.RoomThemeId;
        RoomScroll.Init(themeId);
        TmpRoomThemeName.ShowTerm($"{themeId}", LocalizationCategory.ConfigRoomThemeName);

        var tone = ConfigManager.ConfigRoomTheme.GetById(themeId) is { } theme ? Palette.Of(theme.MainColor) : Palette.Grey;
        (ImgBgTitle.Color, ImgBgTitle.BottomColor, ImgBgTitle.BorderColor) = (tone.Shine, tone.Face, tone.Lip);
        (TmpRoomThemeName.OutlineColor, MapCamera.Background) = (tone.Lip, tone.Wash);
    }

    /// <summary>Back to the list of themes, from which the map was opened, at this theme's card.</summary>
    public void OnBackArrowClick()
    {
        if (Once.TryAct())
            SceneChange.ToMenu(new UISceneMenu.Param(UISceneMenu.MenuTab.Theme, TargetRoomThemeId: UISceneTheme.Instance.RoomThemeId));
    }

    public void OnScreenShotClick() =>
        ShareManager.Instance.TakeSSAndShare($"{ZEFTimeUtil.UtcSecondNow()}", ObjsHideOnScreenshot, onComplete: null);

    public bool HandleBackKey()
    {
        OnBackArrowClick();
        return true;
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        Setup();
    }
}
