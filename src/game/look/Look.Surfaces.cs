namespace Snugfit.Game;

public static partial class Look
{
    extension(Node parent)
    {
        /// <summary>A flat rounded rectangle; with <see cref="Box.Round"/>, a pill or a disc.</summary>
        public Box Panel(string name, Color color, float radius = CardRadius) =>
            parent.AddWidget(name, new Box { Color = color, Radius = radius });

        /// <summary>A hollow in the paper.</summary>
        public Box Well(string name, float radius = CardRadius) => parent.Panel(name, Palette.Well, radius);

        /// <summary>
        /// A bordered card with a soft shadow. Its content goes on the returned rectangle; <see cref="FaceOf"/> recolours it.
        /// </summary>
        public LayoutRect Card(string name, Color? color = null, Color? border = null, float radius = CardRadius)
        {
            var card = parent.AddRect(name);
            card.Shadow();
            var face = card.Panel("Face", color ?? Palette.Card, radius);
            (face.BorderColor, face.BorderWidth, face.LayoutRect.IgnoresLayout) = (border ?? Palette.Line, 5, true);
            return card;
        }

        /// <summary>The soft shadow of its parent; add it before the parent's face.</summary>
        public Image Shadow(float drop = 10)
        {
            const float Reach = LookSprites.ShadowReach - 4;
            var shadow = parent.Picture("Shadow", LookSprites.Shadow).Stretch(-Reach, drop - Reach, -Reach, -drop - Reach);
            (shadow.Slices, shadow.Color, shadow.LayoutRect.IgnoresLayout) = (Insets.All(LookSprites.ShadowCorner), Palette.Shade, true);

            // The corners reach well inside the face, so its middle would only be painted over.
            shadow.FillsCenter = false;
            return shadow;
        }

        /// <summary>A raised slab of a tone, with its darker lip below. Content goes on the returned face.</summary>
        public LayoutRect Slab(Tone tone, float radius, float lip = 12)
        {
            parent.Panel("Lip", tone.Lip, radius).LayoutRect.IgnoresLayout = true;
            var face = parent.Panel("Face", tone.Shine, MathF.Max(0, radius - 4)).Stretch(4, 4, 4, lip);
            face.BottomColor = tone.Face;
            return face.LayoutRect;
        }

        /// <summary>The dotted paper behind a whole screen. It stops the pointer.</summary>
        public Wallpaper Wallpaper(Color? color = null) =>
            parent.AddWidget("Wallpaper", new Wallpaper { Color = color ?? Palette.Backdrop });

        /// <summary>A panel of evening sky with twinkling stars: the wonders' own backdrop.</summary>
        public LayoutRect NightSky(float radius = CardRadius)
        {
            var sky = parent.Panel("Sky", Palette.Night, radius);
            sky.BottomColor = Palette.Violet.Face;
            Star(Anchor.TopLeft, 34, -26, 52);
            Star(Anchor.TopLeft, 110, -78, 26);
            Star(Anchor.TopRight, -40, -50, 42);
            Star(Anchor.TopRight, -116, -22, 24);
            Star(Anchor.BottomLeft, 52, 40, 30);
            Star(Anchor.BottomRight, -62, 30, 34);
            return sky.LayoutRect;

            void Star(Vector2 corner, float x, float y, float side)
            {
                var star = sky.Node.Glyph(Game.Glyph.Star, Palette.Yellow.Wash).At(corner, x, y, side, side).PivotAt(Anchor.Center).Node;
                star.LocalRotation = x / 3;
                star.Add(new UIPunchScaleEffect { Punch = new Vector2(0.3f), Seconds = 0.8f + side / 40 });
            }
        }

        /// <summary>A sunburst that turns slowly, to stand behind a prize.</summary>
        public Image Rays(Color color)
        {
            var rays = parent.Picture("Rays", LookSprites.Rays);
            rays.Color = color;
            rays.Node.Add(new Spin(degreesPerSecond: -14));
            return rays;
        }

        /// <summary>The red dot that asks for a visit, on its parent's top right corner.</summary>
        public LayoutRect RedDot(float x = 10, float y = 10)
        {
            var dot = parent.Seal("RedDot", Palette.Alarm).At(Anchor.TopRight, x, y, 52, 52).PivotAt(Anchor.Center);
            dot.Node.Glyph(Game.Glyph.Exclamation, Color.White).Inset(10);
            return dot.LayoutRect;
        }

        /// <summary>A white-rimmed disc that marks what it lies on, and lets the pointer through.</summary>
        public Box Seal(string name, Color color)
        {
            var disc = parent.Panel(name, color, Box.Round);
            (disc.BorderColor, disc.BorderWidth, disc.IsHitTarget, disc.LayoutRect.IgnoresLayout) = (Color.White, 5, false, true);
            return disc;
        }

        /// <summary>A seal with a glyph on it, for a corner of a card: done, or locked.</summary>
        public LayoutRect Seal(string name, Glyph glyph, Tone tone)
        {
            var disc = parent.Seal(name, tone.Face).At(Anchor.TopRight, -14, -14, 76, 76).LayoutRect;
            disc.Glyph(glyph, Color.White).Inset(16);
            return disc;
        }

        /// <summary>A ring of dots that turns while something is awaited.</summary>
        public LayoutRect Spinner(Color color)
        {
            const int Dots = 8;
            var ring = parent.AddRect("Spinner").Sized(120, 120);
            for (var i = 0; i < Dots; i++)
            {
                var (y, x) = MathF.SinCos(i * MathF.Tau / Dots);
                var size = 30 - 2.5f * i;
                ring.Panel("Dot", color.WithAlpha(1 - 0.1f * i), Box.Round).At(Anchor.Center, 48 * x, 48 * y, size, size);
            }

            ring.Add(new Spin(degreesPerSecond: -300));
            return ring;
        }
    }

    /// <summary>The coloured face of a card.</summary>
    public static Box FaceOf(LayoutRect card) => card.Children.First(child => child.Name == "Face").Get<Box>()!;
}
