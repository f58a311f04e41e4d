/*
 * Draws one scene in two ways on the same in-memory surface and compares the best times. `Build`
 * makes it of engine nodes, and `BareFrame` draws it with direct Skia calls. Both read `Sprites`,
 * `Panels`, the colours and `TextOf`, so a change to these reaches both sides, but a change to how
 * one side places or draws things must be matched in the other, or the ratio compares different
 * pictures.
 */
using SkiaSharp;

namespace Snugfit.Tools.Bench;

/// <summary>What the engine adds to a frame of 300 sprites, 40 panels and 40 labels, against Skia calls that draw the same.</summary>
static class SteadyFrameBench
{
    const int Width = Screen.Width / 2;
    const int Height = Screen.Height / 2;
    const int Side = 128;
    const int Radius = 24;
    const int FontSize = 36;

    // Places are in stage units from the top left, as Skia counts.
    static readonly SKRect[] Sprites = [.. Enumerable.Range(0, 300).Select(i => SKRect.Create(i % 15 * 66, i / 15 * 92, Side, Side))];
    /// <summary>
    /// Four columns and ten rows: panel 5 is in column 1 of row 1, so its left is 20 + 264 = 284
    /// and its top 40 + 186 = 226.
    /// </summary>
    static readonly SKRect[] Panels = [.. Enumerable.Range(0, 40).Select(i => SKRect.Create(20 + i % 4 * 264, 40 + i / 4 * 186, 248, 96))];
    static readonly Color PanelColor = Color.Hex(0xFFF4E0);
    static readonly Color TextColor = Color.Hex(0x5B4636);

    public static IEnumerable<Figure> Run()
    {
        using var host = new TestHost();
        using var texture = Texture.Paint(Side, Side, DrawBall);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var bare = new BareFrame(texture.Image!);
        Build(host, new Sprite("ball", texture, pixelsPerUnit: 1));
        var canvas = surface.Canvas;

        void EngineFrame()
        {
            host.Step();
            host.Runtime.Draw(canvas, SKRect.Create(Width, Height));
        }

        var times = Measure.BestOf(200, EngineFrame, () => bare.Draw(canvas));
        // Allocation is measured after the timed rounds above, so what the engine allocates only
        // in its first frames is not counted.
        return
        [
            new Figure("Steady frame: allocation", Measure.BytesPerCall(EngineFrame), 0, "bytes"),
            Figure.Ratio("Steady frame: time, against bare Skia", times[0], times[1], 1.25),
        ];
    }

    static string TextOf(int panel) => $"Căn phòng {panel}";

    static void DrawBall(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        canvas.DrawCircle(Side / 2, Side / 2, Side / 2, paint);
    }

    static void Build(TestHost host, Sprite sprite)
    {
        // With half the screen's height as its size and the screen's centre as its place, the
        // camera shows one world unit as one stage unit.
        host.Scene.Child("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2 }).Node.Position = Screen.Center;
        foreach (var place in Sprites)
        {
            var renderer = host.Scene.Child("Sprite").Add(new SpriteRenderer { Sprite = sprite });
            // World y runs upwards while `Sprites` counts from the top: the first ball's middle,
            // 64 from the top, goes to `Screen.Height - 64`.
            renderer.Node.Position = new(place.MidX, Screen.Height - place.MidY);
        }

        var canvas = host.AddCanvas();
        foreach (var (index, place) in Panels.Index())
        {
            var panel = canvas.AddWidget("Panel", new Box { Color = PanelColor, Radius = Radius })
                .At(Anchor.TopLeft, place.Left, -place.Top, place.Width, place.Height);
            panel.Node.AddWidget("Label", new Label { Text = TextOf(index), FontSize = FontSize, Color = TextColor });
        }

        host.MoveTo(Screen.Center);
    }

    sealed class BareFrame : IDisposable
    {
        readonly SKImage _image;
        readonly SKSamplingOptions _sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
        readonly SKPaint _panel = new() { Color = PanelColor.ToSkia(), IsAntialias = true };
        readonly SKPaint _text = new() { Color = TextColor.ToSkia(), IsAntialias = true };
        readonly SKTextBlob[] _blobs;

        public BareFrame(SKImage image)
        {
            _image = image;
            using var font = Fonts.Create(FontWeight.Bold, FontSize);
            // The blobs are made once, outside the timed frames. Each starts half its width left
            // of zero, so drawing it at a panel's `MidX` centres it.
            _blobs = [.. Panels.Select((_, i) => SKTextBlob.Create(TextOf(i), font, new SKPoint(-font.MeasureText(TextOf(i)) / 2, 0))!)];
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.Clear(SKColors.White);
            canvas.Scale((float)Width / Screen.Width);
            foreach (var place in Sprites)
                canvas.DrawImage(_image, place, _sampling);
            for (var i = 0; i < Panels.Length; i++)
            {
                canvas.DrawRoundRect(Panels[i], Radius, Radius, _panel);
                // Text is placed by its baseline, which sits half a capital's height below the
                // panel's middle to centre the capitals.
                canvas.DrawText(_blobs[i], Panels[i].MidX, Panels[i].MidY + FontSize * Fonts.CapHeight / 2, _text);
            }

            canvas.ResetMatrix();
        }

        public void Dispose()
        {
            // The image is left out, as it comes from the texture that `Run` disposes of after
            // this frame.
            _panel.Dispose();
            _text.Dispose();
            Array.ForEach(_blobs, blob => blob.Dispose());
        }
    }
}
