/*
 * Shows one message in a fixed-size window and blocks until the player dismisses it. Show starts
 * SDL, Open wraps the texts and works out every rectangle before it creates a window of the height
 * they need, and WaitForPlayer draws and then reads events. The layout is computed once, in units
 * of a window 640 wide, and Draw scales it to the pixels it is given.
 */
using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>
/// A small window of the game's own that says one thing, names a folder or file, and waits for the player: its button, Return, Esc or
/// its close button ends it. It draws its own letters, since the system's plain boxes cannot show every language.
/// </summary>
sealed unsafe class Notice : IDisposable
{
    const int Width = 640;
    const int Margin = 44;
    const float TextSize = 27, LineHeight = 38;
    const float PathSize = 20, PathLineHeight = 28;
    const float Gap = 24, WellPadding = 14;
    static readonly SKSizeI ButtonSize = new(200, 68);

    readonly SDL_Window* _window;
    readonly NoticeWords _words;
    readonly NoticeLook _look;
    readonly List<string> _lines, _folder;
    readonly SKRect _well, _button;

    Notice(SDL_Window* window, NoticeWords words, NoticeLook look, List<string> lines, List<string> folder, SKRect well, SKRect button)
    {
        _window = window;
        (_words, _look) = (words, look);
        (_lines, _folder, _well, _button) = (lines, folder, well, button);
    }

    /// <summary>Without a display it shows nothing, and the line on the terminal has to do.</summary>
    /// <param name="folder">Empty where there is nothing to name.</param>
    public static void Show(NoticeWords words, string folder, NoticeLook look)
    {
        if (!VideoDrivers.Start())
            return;
        try
        {
            // The using sits inside the try so that the window is destroyed before SDL_Quit runs.
            // Open gives null when the window cannot be created, and then there is nothing to wait
            // for.
            using var notice = Open(words, folder, look);
            notice?.WaitForPlayer();
        }
        finally
        {
            // This shuts down SDL for the whole process, so no other SDL window may be in use
            // while a notice is shown.
            SDL_Quit();
        }
    }

    public void Dispose() => SDL_DestroyWindow(_window);

    static Notice? Open(NoticeWords words, string folder, NoticeLook look)
    {
        using var font = Fonts.Create(FontWeight.Regular, TextSize);
        using var small = Fonts.Create(FontWeight.Regular, PathSize);
        var inner = Width - 2 * Margin;
        var lines = Wrap(words.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries), " ", font, inner);
        // The empty folder is caught here because Wrap returns at least one line, even for no
        // pieces, and an empty well would then be drawn.
        var named = folder == "" ? [] : Wrap(FolderParts(words.PathLabel, folder), "", small, inner - 2 * WellPadding);
        // Without a folder the well has no height but still has a Bottom, from which the button is
        // placed either way. One line of text and no folder: the well ends at 44 + 38 = 82, the
        // button runs from 114 to 182, and the window is 226 high.
        var well = named.Count == 0
            ? SKRect.Create(Margin, Margin + lines.Count * LineHeight, inner, 0)
            : SKRect.Create(Margin, Margin + lines.Count * LineHeight + Gap, inner, named.Count * PathLineHeight + 2 * WellPadding);
        var button = SKRect.Create((Width - ButtonSize.Width) / 2f, well.Bottom + Gap + 8, ButtonSize.Width, ButtonSize.Height);
        var window = SDL_CreateWindow("Snugfit", Width, (int)(button.Bottom + Margin), 0);
        return window == null ? null : new Notice(window, words, look, lines, named, well, button);
    }

    /// <summary>The label, then the folder in pieces that end at each separator, so that a long path breaks where it reads best.</summary>
    static IEnumerable<string> FolderParts(string label, string folder)
    {
        if (label != "")
            yield return label + " ";
        var start = 0;
        for (var i = 0; i < folder.Length; i++)
        {
            // A separator opens the next piece, so /home/ann/saves comes out as /home, /ann and
            // /saves. The check against start keeps a leading separator from yielding an empty
            // piece.
            if (folder[i] == Path.DirectorySeparatorChar && i > start)
            {
                yield return folder[start..i];
                start = i;
            }
        }

        yield return folder[start..];
    }

    /// <summary>Lines of whole pieces, but a piece wider than a line, which is cut where it must.</summary>
    static List<string> Wrap(IEnumerable<string> pieces, string joint, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var piece in pieces)
        {
            // The joint goes only between pieces that share a line, so a line broken here neither
            // ends nor begins with one.
            var longer = line == "" ? piece : line + joint + piece;
            if (line != "" && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = piece;
            }

            // The body and the step both measure the same string, so what is cut off is exactly
            // what was added. If 30 characters fit each time, a piece of 70 gives two lines of 30,
            // and the last 10 stay open for the next piece to join. Fits is at least 1, so each
            // round shortens the text, and a single character wider than the line is kept whole.
            for (; font.MeasureText(longer) > width && longer.Length > 1; longer = longer[Fits(longer)..])
                lines.Add(longer[..Fits(longer)]);
            line = longer;
        }

        lines.Add(line);
        return lines;

        int Fits(string text) => Math.Max(1, (int)font.BreakText(text, width));
    }

    void WaitForPlayer()
    {
        Draw();
        // SDL_WaitEvent sleeps until something happens. It returns false on an error, which ends
        // the notice as a click would.
        for (SDL_Event happened; SDL_WaitEvent(&happened);)
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
                // Mouse positions come in window coordinates, which match the layout's units
                // because the window is created at Width and cannot be resized.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when _button.Contains(happened.button.x, happened.button.y):
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Draw();
                    break;
            }
        }
    }

    void Draw()
    {
        // Fetched anew for each drawing, since SDL discards the window's surface when its size
        // changes.
        var target = SDL_GetWindowSurface(_window);
        if (target == null)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        // A surface 1280 pixels wide gives a scale of 2, and all that follows is in layout units.
        canvas.Scale(target->w / (float)Width);
        canvas.Clear(_look.Paper.ToSkia());
        using var paint = new SKPaint { Color = _look.Edge.ToSkia(), Style = SKPaintStyle.Stroke, StrokeWidth = 6, IsAntialias = true };
        // The stroke is centred on the window's border, so only the inner 3 of its 6 units show.
        canvas.DrawRect(SKRect.Create(Width, target->h * Width / (float)target->w), paint);
        paint.Style = SKPaintStyle.Fill;

        paint.Color = _look.Ink.ToSkia();
        using (var font = Fonts.Create(FontWeight.Regular, TextSize))
        {
            // The baseline lies three quarters down each line: at 72.5 for the first and 110.5 for
            // the second.
            for (var i = 0; i < _lines.Count; i++)
                canvas.DrawText(_lines[i], Width / 2f, Margin + (i + 0.75f) * LineHeight, SKTextAlign.Center, font, paint);
        }

        paint.Color = _look.Well.ToSkia();
        if (_folder.Count > 0)
            canvas.DrawRoundRect(_well, 16, 16, paint);
        paint.Color = _look.SoftInk.ToSkia();
        using (var small = Fonts.Create(FontWeight.Regular, PathSize))
        {
            for (var i = 0; i < _folder.Count; i++)
                canvas.DrawText(_folder[i], _well.Left + WellPadding, _well.Top + WellPadding + (i + 0.75f) * PathLineHeight, SKTextAlign.Left, small, paint);
        }

        paint.Color = _look.ButtonLip.ToSkia();
        canvas.DrawRoundRect(_button, 24, 24, paint);
        paint.Color = _look.Button.ToSkia();
        // The face is 7 units shorter than the lip drawn beneath it, which leaves a strip of lip
        // along the bottom.
        canvas.DrawRoundRect(new SKRect(_button.Left, _button.Top, _button.Right, _button.Bottom - 7), 24, 24, paint);
        paint.Color = _look.ButtonInk.ToSkia();
        using (var bold = Fonts.Create(FontWeight.Bold, TextSize))
            canvas.DrawText(_words.Button, _button.MidX, _button.MidY + 6, SKTextAlign.Center, bold, paint);

        using var pixels = surface.PeekPixels();
        // SDL's ARGB8888 names the order within a 32-bit number, which on a little-endian
        // processor is Skia's Bgra8888 in memory. The conversion then suits whatever format the
        // window has.
        SDL_ConvertPixels(
            target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(_window);
    }
}
