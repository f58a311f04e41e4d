/*
 * Assembles the play screen as one page with the preview, a top bar and a bottom bar that holds
 * the tray and the tool buttons. The parts are made before the view, which takes them as required
 * members. The click handlers are attached last, since most are methods of the finished view. Both
 * bars have fixed heights, and the preview's insets are worked out from them.
 */
namespace Snugfit.Game;

public sealed partial class UIViewRoomPlay
{
    const float TopBarHeight = 190;
    const float ToolSide = 156;
    /// <summary>
    /// The tray, the tool buttons above it and a gap of 40: 420 + 156 + 40 = 616.
    /// </summary>
    const float BottomHeight = UIDecoScroll.Height + ToolSide + 40;

    public static UIViewRoomPlay Build(Node parent, FillShadowGame game)
    {
        // The name comes from the enum member, because UIRoomViewManager looks the view up by that
        // value's text.
        var page = parent.View(nameof(UIRoomViewManager.RoomViewType.RoomPlay));
        // The insets keep the preview between the bars: 190 + 24 = 214 from the top and 616 + 36 =
        // 652 from the bottom.
        var preview = UIRoomPreview.Build(page, game.SceneManager).Stretch(Look.Margin, TopBarHeight + 24, Look.Margin, BottomHeight + 36);

        var topBar = page.AddRect("Top").Dock(Anchor.Top, TopBarHeight);
        var top = topBar.AddRect("Content").Add(new MakeWayForMoney()).Node;
        var clock = UIRoomClock.Build(top).At(Anchor.Center, 0, -8, 360, 128).Inactive();
        page.Add(new FillShadowGameTimer(game, clock));
        var progress = top.Card("ProgressCard").At(Anchor.Right, -Look.Margin, -8, 250, 128);

        var bottom = page.AddRect("Bottom").Dock(Anchor.Bottom, BottomHeight);
        // The game's node must already hold its FillShadowGameHint, as the tray subscribes to its
        // events while it is being built.
        var scroll = UIDecoScroll.Build(bottom, game.Node.Get<FillShadowGameHint>()!);
        var hint = BuildHintButton(bottom, out var badge).At(Anchor.TopRight, -Look.Margin, 0, ToolSide, ToolSide + 8);
        // Two alternatives share the badge's place; OnChangeHintPoint shows the one that fits the
        // player's hint points.
        var (points, video) = (badge.Alternative("Points"), badge.Alternative("Video"));

        var view = page.Add(new UIViewRoomPlay(game)
        {
            Scroll = scroll,
            UIPreview = preview,
            BtnBack = top.IconButton("Back", Glyph.Back, Palette.Plain).At(Anchor.Left, Look.Margin, -8, 124, 132),
            BtnPreview = bottom.IconButton("Preview", Glyph.Eye, Palette.Violet, ToolSide)
                .At(Anchor.TopLeft, Look.Margin, 0, ToolSide, ToolSide + 8),
            BtnRotate = bottom.Button("SceneRoom/txtRotate", Palette.Cyan, Glyph.Rotate).At(Anchor.Top, 0, -12, 360, 144),
            BtnHint = hint,
            ObjFillShadowProcess = progress,
            TmpFillShadowProcess = progress.Label("Progress", TextStyle.Heading).Stretch(left: 16, top: 8, right: 16, bottom: 50),
            ProgressBar = progress.ProgressBar("Bar", Palette.Go).Dock(Anchor.Bottom, 34, offset: 18, margin: 24),
            VqTglHintPoint = points,
            VqTglHintAds = video,
            TmpHintCount = Badge(points.Node, Palette.Pink).Label("HintCount", TextStyle.Figure.On(Palette.Pink)),
            ImgDisable = BuildVideoBadge(video.Node),
            LstUIAnimations = [topBar.Slides(0, TopBarHeight + 100), bottom.Slides(0, -BottomHeight - 60)],
        });
        view.BtnBack.Listen(view, view.OnBackToMenuClick);
        // The preview handles this click itself; the view is passed only as the listener.
        view.BtnPreview.Listen(view, preview.OnShowClick);
        view.BtnRotate.Listen(view, view.OnButtonRotateClick).Node.Name = "Rotate";
        view.BtnHint.Listen(view, view.OnHintClick);
        return view;
    }

    static UIButton BuildHintButton(Node parent, out LayoutRect badge)
    {
        var button = parent.Button("Hint", Palette.LimeGreen, out var face, Box.Round);
        face.Picture(ItemType.HintPoint).Inset(14);
        // The offset of 22 each way lets the badge overhang the button's corner.
        badge = face.AddRect("Badge").At(Anchor.TopRight, 22, 22, 74, 74);

        // A double click must not spend two hints.
        (button.AllowMultipleClicks, button.DisableButtonBetweenClicksInterval) = (false, 0.35f);
        return button;
    }

    /// <returns>The mark that covers it when the way to more hints is the shop.</returns>
    static Node BuildVideoBadge(Node parent)
    {
        Badge(parent, Palette.Video).Glyph(Glyph.Video, Color.White).Inset(13);
        // This disc is added after the video disc so that it lies over it. Its node becomes
        // ImgDisable, and toggling that is enough to change the mark.
        var shop = Badge(parent, Palette.Yellow);
        shop.Glyph(Glyph.Plus, Color.White).Inset(13);
        return shop;
    }

    static Node Badge(Node parent, Tone tone)
    {
        var disc = parent.Panel("Disc", tone.Face, Box.Round);
        (disc.BorderColor, disc.BorderWidth) = (Color.White, 5);
        return disc.Node;
    }
}
