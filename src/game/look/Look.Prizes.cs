namespace Snugfit.Game;

public static partial class Look
{
    extension(Node parent)
    {
        /// <summary>A burst of paper, as wide as the screen, whenever it is switched on.</summary>
        public Confetti Confetti() => parent.AddWidget("Confetti", new Confetti()).Sized(1400, 1900);

        /// <summary>A pill with a clock and the time that a room took.</summary>
        public LayoutRect TimePill(out Label time)
        {
            var pill = parent.Card("TimePill", radius: Box.Round);
            pill.Glyph(Game.Glyph.Clock, Palette.Yellow.Lip).At(Anchor.Left, 16, 0, 58, 58);
            time = pill.Label("Time", TextStyle.Figure).Stretch(left: 76, right: 20);
            return pill;
        }

        /// <summary>A tilted, throbbing sticker on its parent's top right corner, for a multiplier such as "x3".</summary>
        public LayoutRect Sticker(string name, out Label text)
        {
            var sticker = parent.AddRect(name).At(Anchor.TopRight, 34, 50, 124, 80).PivotAt(Anchor.Center);
            text = sticker.Slab(Palette.Pink, Box.Round, lip: 9).Label("Multiplier", TextStyle.Heading.On(Palette.Pink));
            sticker.LocalRotation = -10;
            sticker.Add(new UIPunchScaleEffect { Seconds = 0.9f });
            return sticker;
        }

        /// <summary>
        /// A button that plays an advertisement: the video sign, and beside it <paramref name="room"/> for what that brings.
        /// </summary>
        /// <param name="veil">Greys it while there is no video, and lets clicks through.</param>
        public UIButton VideoButton(string name, out LayoutRect room, out Node veil)
        {
            var button = parent.Button(name, Palette.Video, out var face);
            face.Glyph(Game.Glyph.Video, Palette.Video).At(Anchor.Left, 26, 0, 84, 84);
            room = face.AddRect("Room").Stretch(left: 116, top: 6, right: 26, bottom: 6);
            var grey = face.Parent!.Panel("Unavailable", Palette.Grey.Face.WithAlpha(0.7f), ButtonRadius).Inactive();
            (grey.IsHitTarget, veil) = (false, grey.Node);
            return button;
        }
    }
}
