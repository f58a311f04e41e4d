/*
 * Plays the largest wonder up to its last turn, picks up a piece and times frames while the
 * pointer circles with it. The frames are first presented in the window, alternating with a bare
 * drawing of the same sprites, and then recorded into a draw list instead. The bare drawing is a
 * snapshot taken once before the timed loops, so its cost holds no game update.
 */
namespace Snugfit.Tools.Bench;

/// <summary>Frames in the real window while a piece is carried round and round the largest wonder, in its last and fullest turn.</summary>
static class DragBench
{
    const int WindowFrames = 300, ListFrames = 3000;

    public static IEnumerable<Figure> Run(string dataFolder)
    {
        using var window = new GameWindow(Desk.Size);
        using var list = new DrawList();
        using var game = TestGame.Launch(dataFolder: dataFolder, configure: options => options with { HandOverDrawing = window.HandOverDrawing })
            .CloseOffers()
            .EnterWonder(Largest.Wonder);
        // Counting from 1 leaves the last turn unplayed: with 4 turns, 3 are played and claimed.
        for (var turn = 1; turn < Largest.Turns(Largest.Wonder); turn++)
        {
            game.PlayTurn();
            game.Tap("Claim").Tap("Continue");
        }

        game.Solver.Carry(game.Solver.FindMove()!.From, Screen.Center);
        game.Wait(3);

        var (sprites, drawGame) = (new BareSprites(game), (Action<SKCanvas, SKRect>)game.Runtime.DrawPromptly);
        List<double> whole = [], bare = [], listed = [];
        for (var frame = 0; frame < WindowFrames; frame++)
        {
            // The two kinds of frame take turns, so that a slow spell of the machine falls on both
            // medians alike.
            whole.Add(Frame(frame, () => window.Present(drawGame)));
            bare.Add(Measure.Milliseconds(() => window.Present(sprites.Draw)));
        }

        for (var frame = 0; frame < ListFrames; frame++)
            listed.Add(Frame(frame, () => list.Record(drawGame)));

        var name = $"Dragging in the largest wonder: frame, against its {sprites.Count} sprites";
        return
        [
            Figure.Ratio(name, whole.Median(), bare.Median(), 1.25),
            new Figure("Dragging in the largest wonder: update and draw list, 99 %", listed.Percentile(99), 1, "ms"),
        ];

        double Frame(int number, Action draw) => Measure.Milliseconds(() =>
        {
            // `SinCos` gives the sine first, hence y before x. The angle grows by 1/20 radian a
            // frame, so the pointer moves about 15 units each time and closes its circle of radius
            // 300 after about 126 frames.
            var (y, x) = MathF.SinCos(number / 20f);
            game.MoveTo(Screen.Center + 300 * new Vector2(x, y));
            draw();
        });
    }

    /// <summary>The sprites that are on the screen, and nothing else of it: no panels, texts, tints or clips.</summary>
    sealed class BareSprites(TestGame game)
    {
        readonly SKSamplingOptions _sampling = RenderQuality.Current.Levels[RenderQuality.Current.Level];
        readonly (Sprite Sprite, Rect Place)[] _sprites = [.. InWorld(game).Concat(InUI(game))];

        public int Count => _sprites.Length;

        public void Draw(SKCanvas canvas, SKRect stage)
        {
            canvas.Clear(SKColors.White);
            // Places count y upwards from the bottom left, so the origin moves to the stage's
            // lower edge.
            canvas.Translate(0, stage.Height);
            canvas.Scale(stage.Width / Screen.Width);
            foreach (var (sprite, place) in _sprites)
                canvas.DrawImage(sprite.Texture.Image, sprite.Source, Painter.Flip(place), _sampling);
            canvas.ResetMatrix();
        }

        static IEnumerable<(Sprite, Rect)> InWorld(TestGame game) =>
            from renderer in game.Runtime.World.DrawOrder(game.Runtime.Scenes.Root).OfType<SpriteRenderer>()
            let camera = Camera.Main!
            where renderer is { Sprite: not null, Color.A: > 0 } && renderer.Bounds.Overlaps(camera.View)
            select (renderer.Sprite!, new Rect(camera.WorldToScreen(renderer.Bounds.Min), renderer.Bounds.Size / camera.UnitsPerPoint));

        static IEnumerable<(Sprite, Rect)> InUI(TestGame game) =>
            from image in game.All<Image>()
            where image is { Sprite: not null, Alpha: > 0 } && game.IsDrawn(image)
            let area = image.LayoutRect.ScreenRect
            let scale = area.Size / image.Sprite!.Size
            let isFitted = image is { PreservesAspect: true, Slices: null }
            /// <summary>
            /// A fitted image keeps its shape: a 100 by 50 sprite in a 200 by 200 area has scales 2
            /// and 4, takes the smaller, and is drawn 200 by 100 around the area's centre.
            /// </summary>
            select (image.Sprite!, isFitted ? Rect.Around(area.Center, image.Sprite!.Size * MathF.Min(scale.X, scale.Y)) : area);
    }
}
