/*
 * Builds the loading overlay in code: Build lays out the backgrounds, progress bar and tip card,
 * then hands them to a PomeliOverlayLoading on the same root. Background makes one full page of
 * glow, picture and wordmark, and Build calls it for the default colour and again for each of
 * three tones. BuildWordmark spells the name letter by letter.
 */
namespace Snugfit.Game;

/// <summary>The title screen that covers start-up and every change of scene.</summary>
public static class LoadingScreen
{
    /// <summary>Holds the title picture and the window's icon, and stays loaded.</summary>
    public const string Atlas = "app";

    public const string Wordmark = "Snugfit";

    /// <summary>The colour under the title at start-up. The window shows it from the moment that it opens.</summary>
    public static Color Backdrop => Palette.Backdrop;

    public static PomeliOverlayLoading Build(Node parent)
    {
        // Registered before the backgrounds below take their title picture from this atlas.
        PomeliResourceManager.AddNerverUnloadAtlas(Atlas);
        var screen = parent.AddRect("Loading");
        var backgrounds = screen.AddRect("Backgrounds");

        var bar = screen.ProgressBar("Bar", Palette.Go).At(Anchor.Bottom, 0, 370, 760, 68);
        var tip = screen.Card("TipCard").At(Anchor.Bottom, 0, 110, 920, 210);
        tip.Glyph(Glyph.Star, Palette.Yellow.Face).At(Anchor.Left, 40, 0, 84, 84);
        // The spread runs the Select at once, so all four pages are built here and not when one is
        // picked. The tip text is inset by 150 on the left to stay clear of the star, which is
        // placed at 40 and is 84 wide.
        return screen.Add(new PomeliOverlayLoading
        {
            BgContainer = backgrounds,
            DefaultBackground = Background(backgrounds, Backdrop),
            RandomizedBackgrounds =
                [.. new[] { Palette.Pink, Palette.Cyan, Palette.DarkGreen }.Select(tone => Background(backgrounds, tone.Wash))],
            SliderLoad = bar,
            TxtPercent = bar.Node.Label("Percent", TextStyle.Caption with { Color = Palette.Ink }),
            TxtTip = tip.Label("Tip", TextStyle.Body.Left with { Size = 42 }).Stretch(left: 150, top: 20, right: 44, bottom: 20),
        });
    }

    /// <summary>The game's name over its title picture.</summary>
    public static PomeliOverlayLoadingBackground Background(Node parent, Color color)
    {
        var page = parent.Wallpaper(color).LayoutRect;
        page.Picture("Glow", LookSprites.Glow).At(Anchor.Center, 0, 30, 1300, 1300);
        page.Picture(Atlas, "title").At(Anchor.Center, 0, 0, 920, 880);
        BuildWordmark(page.Row("Wordmark", spacing: 2).At(Anchor.Top, 0, -170, Screen.Width, 280));
        return page.Add(new PomeliOverlayLoadingBackground());
    }

    static void BuildWordmark(Node row)
    {
        // One tone for each of the seven letters. A longer Wordmark would index past the end, so
        // the two must grow together.
        Tone[] tones = [Palette.Pink, Palette.Yellow, Palette.LimeGreen, Palette.Cyan, Palette.Violet, Palette.Pink, Palette.Yellow];
        for (var i = 0; i < Wordmark.Length; i++)
        {
            // Each letter is a label of its own because colour, outline and tilt change along the
            // word: the first is pink at 4, the second yellow at -3, and the tilt keeps
            // alternating.
            var style = new TextStyle(230, tones[i].Shine) { Outline = tones[i].Lip };
            var letter = row.Label("Letter", style).FitWidth(height: 280);
            (letter.Text, letter.OutlineWidth, letter.Node.LocalRotation) = ($"{Wordmark[i]}", 9, i % 2 == 0 ? 4 : -3);
        }
    }
}
