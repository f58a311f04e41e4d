/*
 * Registers and loads a scene with sprites in the world and, on a canvas, labels, a button, a
 * toggle, a slider, a text field and a list. One painted block serves the world's sprites and the
 * pictures in the list's cells. Clicks, submitted text, the back key, pauses and the quit each
 * write a short line to the log, by which a test in another process can follow them. The public
 * points say where to aim, so they must move together with the layout.
 */
using SkiaSharp;

namespace Snugfit.Tests;

/// <summary>A scene of the engine's sprites, widgets and text for the window tests, which logs what the player does to it.</summary>
sealed class DemoScene : Component
{
    public static readonly Color Paper = Color.Hex(0xBFE3DC);
    public static readonly Color Coral = Color.Hex(0xF08A6C);

    static readonly Color Cream = Color.Hex(0xFFF8EC);
    static readonly Color Ink = Color.Hex(0x5B4636);
    static readonly Color Green = Color.Hex(0x6DBE6A);
    static readonly Color Sand = Color.Hex(0xEBDDC6);

    public static Vector2 BlockAt => new(540, 1180);
    /// <summary>
    /// These points follow from BuildUI, with y counted upwards. The panel spans 350 to 890, and
    /// the button, 130 high, starts 65 below its top, so its middle is at 890 - 65 - 65 = 760. The
    /// field's middle is at 350 + 55 + 55 = 460, and the list's at 50 + 130 = 180.
    /// </summary>
    public static Vector2 ButtonAt => new(300, 760);
    public static Vector2 FieldAt => new(540, 460);
    public static Vector2 ListAt => new(540, 180);

    public static void Start(Runtime runtime)
    {
        runtime.Scenes.Register("Demo", scene =>
        {
            var block = new Sprite("block", Texture.Paint(400, 440, DrawBlock), pixelsPerUnit: 2);
            BuildWorld(scene, block);
            BuildUI(scene.AddWidget("Canvas", new Canvas()).Node, block);
            // The component itself draws nothing; it is added so that its overrides below are
            // called and can log.
            scene.Add(new DemoScene());
        });
        // Comes after the registration, since the scene is loaded by that name. Nothing here waits
        // for the load to end.
        runtime.Scenes.LoadAsync("Demo").Forget();
    }

    protected override void OnFrame()
    {
        if (Runtime.Input.WasPressed(Key.Back))
            Log.Info("back");
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    protected override void OnQuit() => Log.Info("quit");

    /// <summary>
    /// The first path is the outline of the whole block in the darkest shade. The left and top
    /// faces are painted over it, so what stays visible of it is the right face; in another order
    /// it would cover them.
    /// </summary>
    static void DrawBlock(SKCanvas canvas)
    {
        (string Path, float Light)[] faces =
            [("M200 8L392 104V336L200 432L8 336V104Z", 0.72f), ("M8 104L200 200V432L8 336Z", 0.86f), ("M200 8L392 104L200 200L8 104Z", 1)];
        foreach (var (data, light) in faces)
        {
            using var path = SKPath.ParseSvgPathData(data);
            using var paint = new SKPaint { Color = (Coral * new Color(light, light, light)).ToSkia(), IsAntialias = true };
            canvas.DrawPath(path, paint);
        }
    }

    static void BuildWorld(Node scene, Sprite block)
    {
        // Half the screen's height as the camera's size, centred on the screen, makes a world unit
        // equal a screen unit. That is why BlockAt serves as a world position, and why a pan's
        // focus can be assigned to one below.
        scene.Child("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2, Background = Paper }).Node.Position = Screen.Center;
        foreach (var material in Enum.GetValues<Material>())
        {
            // Each material's place comes from its enum value: 0 stands at x = 180, 1 at 360, 2 at
            // 540.
            var sample = scene.Child($"{material}").Add(new SpriteRenderer { Sprite = block, Material = material, Brightness = 0.5f });
            (sample.Node.Position, sample.Node.LocalScale) = (new Vector2(180 + 180 * (int)material, 1500), new Vector2(0.7f));
        }

        // It is held by its top face.
        var held = scene.Child("Held");
        held.Position = BlockAt;
        // The top face's middle is 104 pixels down the texture and the texture's own middle is 220
        // down. The 116 between them, at 2 pixels per unit, are 58 units, so this puts the top
        // face on the held node's origin.
        held.Child("Block").Add(new SpriteRenderer { Sprite = block }).Node.LocalPosition = new Vector2(0, -58);
        scene.Runtime.Input.Gestures.Add(held, new PanGesture()).Updated.Listen(held, pan => held.Position = pan.Focus);
        // The multipliers accumulate: two updates of 1.1 leave the block at 1.21 times its size.
        scene.Runtime.Input.Gestures.Add(held, new PinchGesture()).Updated.Listen(held, pinch => held.LocalScale *= pinch.ScaleMultiplier);
    }

    static void BuildUI(Node canvas, Sprite block)
    {
        canvas.AddWidget("Title", new Label { Text = "Căn phòng ấm cúng", FontSize = 96, OutlineColor = Ink, OutlineWidth = 9 })
            .Dock(Anchor.Top, 130, offset: 50);
        var hint = "Kéo <color=#D2573A>chiếc ghế đẩu</color> vào đúng chỗ, rồi nhận phần thưởng để trang trí tổ ấm của bạn nhé!";
        canvas.AddWidget("Hint", new Label { Text = hint, FontSize = 44, Weight = FontWeight.Regular, Color = Ink })
            .Dock(Anchor.Top, 130, offset: 190, margin: 70);

        var panel = canvas.AddWidget("Panel", new Box { Color = Cream, Radius = 48, BorderColor = Sand, BorderWidth = 8 })
            .At(Anchor.Bottom, 0, 350, 980, 540).Node;
        BuildButton(panel);

        var tickBox = panel.AddWidget("Toggle", new Box { Color = Sand, Radius = 28 }).At(Anchor.TopRight, -350, -75, 110, 110).Node;
        var tick =
            tickBox.AddWidget("Tick", new Shape { PathData = "M24 52L43 70L77 32", IsFilled = false, LineWidth = 13, Color = Green });
        tickBox.Add(new Toggle { IsOn = true }).Changed.Listen(tick, on => tick.IsEnabled = on);
        panel.AddWidget("Sound", new Label { Text = "Âm thanh", FontSize = 54, Color = Ink }).At(Anchor.TopRight, -50, -75, 280, 110);

        var track = panel.AddWidget("Slider", new Box { Color = Sand, Radius = Box.Round })
            .Dock(Anchor.Top, 48, offset: 250, margin: 60).Node;
        track.Add(new Slider { Fill = track.AddWidget("Fill", new Box { Color = Coral, Radius = Box.Round }).LayoutRect, Value = 0.6f });

        var field = panel.AddWidget("Field", new Box { Radius = 28, BorderColor = Sand, BorderWidth = 6 })
            .Dock(Anchor.Bottom, 110, 55, 60).Node;
        // Makes both the typed text and the placeholder, so that the two lie in exactly the same
        // place in the field.
        Label Line(string text, Color color) =>
            field.AddWidget(
                "Text", new Label { Text = text, Color = color, FontSize = 48, Alignment = Anchor.Left, Wraps = false }).Inset(24);
        var typed = Line("", Ink);
        // The caret is a child of the typed label, so its position is relative to the text and not
        // to the field.
        var caret = typed.Node.AddWidget("Caret", new Box { Color = Ink }).Sized(4, 56);
        var input = field.Add(new TextInput { Label = typed, Caret = caret, Placeholder = Line("Nhập tên của bạn", Ink.WithAlpha(0.4f)) });
        input.Submitted.Listen(input, text => Log.Info($"submitted {text}."));
        input.Node.Add(new FocusReporter(input));
        BuildList(canvas, block);
    }

    static void BuildButton(Node panel)
    {
        var face = panel.AddWidget("Button", new Box { Color = Color.Hex(0x8FD673), BottomColor = Green, Radius = Box.Round })
            .At(Anchor.TopLeft, 60, -65, 400, 130).Node;
        face.AddWidget("Text", new Label { Text = "Tiếp tục", FontSize = 60 });
        // The peak of 16000 is under half of what a short holds, so the cast cannot overflow. One
        // wave takes 2π / 0.1, or about 63 samples.
        var tone = new AudioClip([.. Enumerable.Range(0, 4800).Select(i => (short)(16000 * MathF.Sin(i * 0.1f)))], Mixer.SampleRate);
        var speaker = face.Add(new AudioSource());
        face.Add(new Button()).Clicked.Listen(face, () =>
        {
            speaker.PlayOneShot(tone);
            Log.Info("clicked");
        });
    }

    static void BuildList(Node canvas, Sprite block)
    {
        var list = canvas.AddWidget("List", new RecyclingList(Axis.Horizontal) { Spacing = 20, StartPadding = 50, EndPadding = 50 })
            .Dock(Anchor.Bottom, 260, offset: 50);
        list.AddTemplate("Cell", parent =>
        {
            var cell = parent.AddWidget("Cell", new Box { Color = Cream, Radius = 36 }).Sized(210, 260);
            cell.Node.AddWidget("Picture", new Image { Sprite = block }).Stretch(30, 24, 30, 84);
            // The name takes up 14 to 74 units from the cell's bottom, and the picture's margin of
            // 84 there keeps it clear of that.
            cell.Node.AddWidget("Name", new Label { Color = Ink }).Dock(Anchor.Bottom, 60, offset: 14, margin: 12);
            return cell;
        });
        list.Init(100, (_, index) =>
        {
            var cell = list.NewCell<Box>("Cell")!;
            // Single throws unless the template has exactly one label, so a second one in the cell
            // would need another way to find this one.
            cell.Node.GetInChildren<Label>().Single().Text = $"Hộp số {index + 1}";
            // Logs the index from 0 while the cell shows it from 1. The full stop ends the number,
            // so that a search for "shown cell 1." does not find cell 10.
            Log.Info($"shown cell {index}.");
            return cell;
        });
    }

    /// <summary>The window takes text only from the frame after a field has the keyboard, and a test can type faster than that.</summary>
    sealed class FocusReporter(TextInput input) : Component
    {
        /// <summary>
        /// The waits are nested so that the extra frame counts from when the focus is seen, not
        /// from the start.
        /// </summary>
        protected override void OnStart() =>
            After(Wait.Until(() => input.HasFocus), () => After(Wait.NextFrame, () => Log.Info("focused")));
    }
}
