using SkiaSharp;

namespace Snugfit.Desktop;

/// <summary>
/// A small window of the game's own that says one thing and waits for the player: its button, Return, Esc or its close
/// button ends it. It draws its own letters, since the system's plain boxes cannot show every language.
/// </summary>
sealed unsafe class Notice : IDisposable
{
    const int Width = 600;
    const int Margin = 40;
    const float TextSize = 27;
    const float LineHeight = 38;
    static readonly SKSizeI ButtonSize = new(180, 64);

    static readonly SKColor Paper = new(0xFFFFF8EE);
    static readonly SKColor Ink = new(0xFF5B3A2E);
    static readonly SKColor Face = new(0xFF86C95A);
    static readonly SKColor Lip = new(0xFF5E9A3C);

    readonly SDL_Window* _window;
    readonly List<string> _lines;
    readonly SKRect _button;

    Notice(SDL_Window* window, List<string> lines, SKRect button)
    {
        _window = window;
        (_lines, _button) = (lines, button);
    }

    /// <summary>Without a display it shows nothing, and the line on the terminal has to do.</summary>
    public static void Show(string text)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return;
        try
        {
            using var notice = Open(text);
            notice?.WaitForPlayer();
        }
        finally
        {
            SDL_Quit();
        }
    }

    public void Dispose() => SDL_DestroyWindow(_window);

    static Notice? Open(string text)
    {
        using var font = Fonts.Create(FontWeight.Regular, TextSize);
        var lines = Wrap(text, font, Width - 2 * Margin);
        var textBottom = Margin + lines.Count * LineHeight;
        var height = (int)(textBottom + 28 + ButtonSize.Height + Margin);
        var button = SKRect.Create((Width - ButtonSize.Width) / 2f, textBottom + 28, ButtonSize.Width, ButtonSize.Height);
        var window = SDL_CreateWindow("Snugfit", Width, height, 0);
        return window == null ? null : new Notice(window, lines, button);
    }

    static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line == "" ? word : $"{line} {word}";
            if (line != "" && font.MeasureText(longer) > width)
            {
                lines.Add(line);
                longer = word;
            }

            line = longer;
        }

        lines.Add(line);
        return lines;
    }

    void WaitForPlayer()
    {
        Draw();
        for (SDL_Event happened; SDL_WaitEvent(&happened);)
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    return;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                    or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                    return;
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
        var target = SDL_GetWindowSurface(_window);
        if (target == null)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Scale(target->w / (float)Width);
        canvas.Clear(Paper);
        using (var edge = new SKPaint { Color = Ink.WithAlpha(0x40), Style = SKPaintStyle.Stroke, StrokeWidth = 3 })
            canvas.DrawRect(SKRect.Create(Width, target->h * Width / (float)target->w), edge);

        using var text = new SKPaint { Color = Ink, IsAntialias = true };
        using (var font = Fonts.Create(FontWeight.Regular, TextSize))
        {
            for (var i = 0; i < _lines.Count; i++)
                canvas.DrawText(_lines[i], Width / 2f, Margin + (i + 0.75f) * LineHeight, SKTextAlign.Center, font, text);
        }

        using var fill = new SKPaint { Color = Lip, IsAntialias = true };
        canvas.DrawRoundRect(_button, 22, 22, fill);
        fill.Color = Face;
        canvas.DrawRoundRect(new SKRect(_button.Left, _button.Top, _button.Right, _button.Bottom - 6), 22, 22, fill);
        text.Color = SKColors.White;
        using (var bold = Fonts.Create(FontWeight.Bold, TextSize))
            canvas.DrawText("OK", _button.MidX, _button.MidY + 7, SKTextAlign.Center, bold, text);

        using var pixels = surface.PeekPixels();
        SDL_ConvertPixels(
            target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(_window);
    }
}
