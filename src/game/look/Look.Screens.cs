namespace Snugfit.Game;

public static partial class Look
{
    const float ShowSeconds = 0.28f;
    const float HideSeconds = 0.16f;

    extension(Node parent)
    {
        /// <summary>An outermost canvas that covers the screen.</summary>
        public LayoutRect Canvas(string name, CanvasOrder order = CanvasOrder.Scene)
        {
            var rect = parent.AddWidget(name, new Canvas { SortingOrder = (int)order }).LayoutRect;
            rect.Add(new UICanvas());
            return rect;
        }

        /// <summary>The scene's camera, on the game's backdrop.</summary>
        public Camera Camera() => parent.Child("Camera").Add(new Camera { Background = Palette.Backdrop });

        /// <summary>The rectangle of a full screen that fades in and out. Fill it, then add the <see cref="UIView"/> to it.</summary>
        public LayoutRect View(string name)
        {
            var rect = parent.AddRect(name);
            var controller = rect.Add(new UIViewController { ViewName = name });
            Enable(controller.ShowBehavior.Animation.Fade, HideSeconds, Ease.OutQuad);
            Enable(controller.HideBehavior.Animation.Fade, HideSeconds, Ease.InQuad);
            return rect;
        }

        /// <summary>A paper dialog with a title ribbon and a close button. Fill its body, then hand it its popup.</summary>
        /// <param name="untitled">The term that the ribbon shows while the dialog's title is empty.</param>
        public Dialog Dialog(Tone tone, float height, float width = 900, string untitled = Game.Dialog.NoticeTerm) =>
            new(parent, tone, width, height, untitled);
    }

    extension(LayoutRect rect)
    {
        /// <summary>
        /// Lets it slide in from, and out to, an offset. A slide ends at the anchored position (0, 0), so place it there.
        /// </summary>
        public UIAnimationComponent Slides(float fromX, float fromY)
        {
            var element = rect.Add(new UIAnimationComponent());
            var (show, hide) = (element.ShowBehavior.Animation.Move, element.HideBehavior.Animation.Move);
            Enable(show, ShowSeconds, Ease.OutCubic);
            Enable(hide, ShowSeconds, Ease.InCubic);
            show.UseCustomFromAndTo = hide.UseCustomFromAndTo = true;
            show.From = hide.To = new Vector2(fromX, fromY);
            return element;
        }

        /// <summary>Lets it pop in and shrink away where it stands.</summary>
        public UIAnimationComponent Pops()
        {
            var element = rect.Add(new UIAnimationComponent());
            Pop(element.ShowBehavior, element.HideBehavior, from: 0);
            return element;
        }
    }

    internal static void Pop(UIAnimationBehavior show, UIAnimationBehavior hide, float from)
    {
        Enable(show.Animation.Scale, ShowSeconds, Ease.OutBack);
        Enable(hide.Animation.Scale, HideSeconds, Ease.InQuad);
        show.Animation.Scale.From = hide.Animation.Scale.To = new Vector2(from);
    }

    static void Enable<T>(TweenChannel<T> channel, float seconds, Ease ease) where T : struct =>
        (channel.Enabled, channel.Duration, channel.Ease) = (true, seconds, ease);
}
