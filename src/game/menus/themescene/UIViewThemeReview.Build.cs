/*
 * Builds the bar at the top and the tray of rooms at the bottom, then hands the parts that change
 * to a UIViewThemeReview, which fills and tints them each time it is shown. The buttons are wired
 * last, because their handlers belong to that view.
 */
namespace ZEF;

public sealed partial class UIViewThemeReview
{
    const float CaptionHeight = 120;

    public static UIViewThemeReview Build(Node parent, Camera mapCamera)
    {
        var view = parent.View(nameof(UIThemeViewManager.ThemeViewType.ThemeReview));
        var top = view.AddRect("Top").Add(new MakeWayForMoney()).Node;
        var title = top.Card("Title", radius: 52).At(Anchor.Top, 0, -Look.Margin, 680, 132);
        var back = top.IconButton("Back", Glyph.Back, Palette.Plain).At(Anchor.TopLeft, Look.Margin, -Look.Margin, 124, 132);
        var share = top.IconButton("Screenshot", Glyph.Share, Palette.Violet).At(Anchor.TopRight, -Look.Margin, -Look.Margin, 124, 132);

        // The caption's 120 at the top, the strip of rooms, and the 30 that the strip stands above
        // the bottom edge.
        var tray = view.AddRect("Tray").Dock(Anchor.Bottom, CaptionHeight + UIThemeRoomScroll.Height + 30);
        // Reaches 60 below the tray, more than the radius of 52, so the lower round corners fall
        // outside it.
        tray.Card("Paper", Palette.Paper, radius: 52).Stretch(left: -8, right: -8, bottom: -60);
        var caption = tray.AddRect("Caption").Dock(Anchor.Top, CaptionHeight - 30, offset: 26, margin: Look.Margin + 8);
        // Stops 260 short of the right edge to stay clear of the tally, which is 230 wide.
        caption.Term("SceneTheme/txtPickRoom", TextStyle.Heading.Left).Stretch(right: 260);
        var tally = caption.Well("Tally", Box.Round).Dock(Anchor.Right, 230, margin: 4).Node;
        tally.Glyph(Glyph.Star, Palette.Yellow.Face).At(Anchor.Left, 20, 2, 62, 62);
        var progress = tally.Label("Progress", TextStyle.Heading).Stretch(left: 84, right: 20);

        // The title isn't among the nodes hidden for a screenshot, so the theme's name stays in
        // the shared picture.
        var review = view.Add(new UIViewThemeReview
        {
            RoomScroll = UIThemeRoomScroll.Build(tray, progress).Dock(Anchor.Bottom, UIThemeRoomScroll.Height, offset: 30),
            TmpRoomThemeName = title.Label("ThemeName", TextStyle.Title.On(Palette.Grey)).Stretch(left: 30, right: 30),
            ImgBgTitle = Look.FaceOf(title),
            MapCamera = mapCamera,
            ObjsHideOnScreenshot = [back.Node, share.Node, tray],
        });
        back.Listen(review, review.OnBackArrowClick);
        share.Listen(review, review.OnScreenShotClick);
        return review;
    }
}
