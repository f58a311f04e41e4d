/*
 * Lays out the showcase: a large piece with its name, the collection's title, a progress bar with
 * a countdown, and a close button. The root carries its own canvas and popup controller. The
 * showcase component is added after the widgets that it holds, and then piece and close button are
 * tied to its methods. Texts that vary are set by the showcase as it plays.
 */
namespace Snugfit.Game;

public sealed partial class UIAdShowcase
{
    public static UIPopup Build(Node parent)
    {
        var root = parent.AddRect("Showcase");
        root.Add(new Canvas { SortingOrder = (int)CanvasOrder.Advertisement });
        root.AddRect("Overlay").Wallpaper(Palette.Violet.Wash);
        // A stray click outside does not close it, since an early close ends the request as
        // unwatched.
        var controller = root.Add(new UIPopupController { DeactiveObjectWhenHide = true, CloseByClickOutside = false });
        Look.Pop(controller.ShowBehavior, controller.HideBehavior, from: 0.9f);

        var page = root.AddRect("Container");
        page.Rays(Color.White).At(Anchor.Center, 0, 40, 1800, 1800);
        page.Picture("Glow", LookSprites.Glow).At(Anchor.Center, 0, 40, 1200, 1200);
        page.Term("Advertisement/lblTitle", TextStyle.Caption.Left).At(Anchor.TopLeft, 56, -Look.Margin, 600, 112);
        page.Term("Advertisement/lblCollection", TextStyle.Heading with { Color = Palette.Violet.Lip }).Dock(Anchor.Top, 80, offset: 220);
        // The stage takes the press and the icon is built on its plinth, so OnPieceClick can scale
        // the icon without scaling the stage.
        var stage = page.Pressable("Piece", out var plinth).At(Anchor.Center, 0, 60, 720, 720);
        var nameCard = page.Card("NameCard", radius: Box.Round).At(Anchor.Center, 0, -420, 760, 128);
        var bar = page.ProgressBar("Progress", Palette.Violet).At(Anchor.Bottom, 50, 270, 720, 56);
        var clock = page.AddRect("Clock").At(Anchor.Bottom, -380, 238, 116, 122).Slab(Palette.Violet, Box.Round, lip: 10);
        var close = page.IconButton("CloseVideo", Glyph.Close, Palette.Plain, side: 104)
            .At(Anchor.TopRight, -Look.Margin, -Look.Margin, 104, 112);

        var showcase = root.Add(new UIAdShowcase
        {
            Collection = page.Label("Collection", TextStyle.Hero.On(Palette.Violet) with { Size = 116 })
                .Dock(Anchor.Top, 170, offset: 290, margin: 60),
            Piece = UIIcon.Build(plinth),
            PieceName = nameCard.Label("PieceName", TextStyle.Heading).Stretch(left: 40, right: 40),
            Progress = bar,
            Countdown = clock.Label("Countdown", TextStyle.Title.On(Palette.Violet)),
            RewardNote = page.Term("Advertisement/txtWatchToEnd", TextStyle.Body).Dock(Anchor.Bottom, 120, offset: 100, margin: 60).Node,
        });
        stage.Listen(showcase, showcase.OnPieceClick);
        close.Listen(showcase, showcase.OnCloseClick);
        return showcase;
    }
}
