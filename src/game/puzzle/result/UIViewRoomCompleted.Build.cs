/*
 * Builds the screen of a finished room or wonder in three groups: the title with its stars and
 * ribbon, the timer with its best-time badge, and the buttons. Each group has an animation of its
 * own, so the view can bring it in or send it away separately. The clicks are wired after the view
 * has been added, because their handlers belong to it.
 */
namespace Snugfit.Game;

public sealed partial class UIViewRoomCompleted
{
    public static UIViewRoomCompleted Build(Node parent, FillShadowGame game)
    {
        var page = parent.View(nameof(UIRoomViewManager.RoomViewType.RoomCompleted));
        var title = page.AddRect("Title").Dock(Anchor.Top, 460);
        BuildStars(title);
        title.Term("Congratulations", TextStyle.Hero.On(Palette.Pink) with { Size = 104 }).Dock(Anchor.Top, 140, offset: 170, margin: 50);
        var ribbon = title.AddRect("Ribbon").At(Anchor.Top, 0, -316, 800, 124);
        ribbon.Shadow();

        // The outer node fixes the position and the inner one, kept in the variable, is what pops,
        // so the animation does not disturb the placement.
        var timer = page.AddRect("Timer").At(Anchor.Bottom, 0, 316, 380, 136).PivotAt(Anchor.Center).AddRect("Pop");
        timer.TimePill(out var time).Sized(240, 84).LocalScale = new Vector2(1.55f);
        var best = timer.AddRect("Best").At(Anchor.Top, 0, 62, 330, 80).PivotAt(Anchor.Center);
        best.Slab(Palette.Pink, Box.Round, lip: 9).Term("SceneRoom/txtNewBest", TextStyle.Figure.On(Palette.Pink))
            .Stretch(left: 20, right: 20);
        best.LocalRotation = 4;
        best.Add(new UIPunchScaleEffect { Seconds = 0.9f });

        var buttons = page.AddRect("Buttons").Dock(Anchor.Bottom, 340);
        var share = buttons.Button("Share", Palette.Violet, Glyph.Share).At(Anchor.BottomLeft, 70, 130, 420, 144);
        var onward = buttons.Button("Continue", Palette.Go).At(Anchor.BottomRight, -70, 130, 480, 144);
        // CoinTarget is an empty node that marks where shared coins fly to. The share tag and the
        // notice are children of the buttons' node, so hiding that one node for a screenshot takes
        // them along.
        var view = page.Add(new UIViewRoomCompleted(game)
        {
            RectTranMoneyCoinPos = page.AddRect("CoinTarget").At(Anchor.TopLeft, 80, -46, UIMoney.SlotWidth, UIMoney.BarHeight),
            TmpMapName = ribbon.Slab(Palette.Yellow, radius: 48).Label("MapName", TextStyle.Title.On(Palette.Yellow))
                .Stretch(left: 36, right: 36),
            AnimComTitleBar = title.Slides(0, 500),
            AnimComButtons = buttons.Slides(0, -400),
            AnimCompTimer = timer.Pops(),
            BtnContinue = onward,
            ShareRewardItem = UIItem.BuildTag(share.Node).At(Anchor.TopLeft, 20, 58, 200, 76),
            TmpHighScore = best,
            TmpFinishTime = time,
            TmpWarningReward = buttons.Term("SceneRoom/txtShareReward", TextStyle.Figure with { Size = 38 })
                .Dock(Anchor.Bottom, 90, offset: 28, margin: 50),
            LstOffWhenShare = [buttons],
        });
        share.Listen(view, view.OnShareClick);
        onward.Listen(view, view.OnContinueClick);
        return view;
    }

    /// <summary>
    /// Sets five stars in an arch, mirrored about the middle. For place 0 the star is 130 wide at
    /// (0, -40) and upright; for place 2 it is 130 - 60 = 70 wide at (250, -40 - 56 = -96) and
    /// turned by -24.
    /// </summary>
    static void BuildStars(Node title)
    {
        for (var place = -2; place <= 2; place++)
        {
            var side = 130 - 30 * Math.Abs(place);
            var star = title.Glyph(Glyph.Star, Palette.Yellow.Shine)
                .At(Anchor.Top, 125 * place, -40 - 14 * place * place, side, side)
                .PivotAt(Anchor.Center);
            (star.OutlineColor, star.OutlineWidth, star.Node.LocalRotation) = (Palette.Yellow.Lip, 5, -12 * place);
            // The pulses last 1, 1.15 and 1.3 seconds from the middle outwards, so the stars drift
            // out of step with each other.
            star.Node.Add(new UIPunchScaleEffect { Punch = new Vector2(0.16f), Seconds = 1 + 0.15f * Math.Abs(place) });
        }
    }
}
