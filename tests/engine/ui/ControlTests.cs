/*
 * Sends pointer and key input through the host to widgets on one canvas and checks which of them
 * answered. Buttons, the toggle and a tap gesture on the scene write into a list of notes; "world"
 * is noted when a tap reaches the scene. `AssertNoted` compares the notes, joined by commas, and
 * later checks in the same test expect only what was noted since the one before.
 */
namespace Snugfit.Tests;

public class ControlTests : EngineTest
{
    readonly LayoutRect _canvas;

    public ControlTests()
    {
        _canvas = Host.AddCanvas();
        Host.Runtime.Input.Gestures.Add(Scene, new TapGesture()).Updated.Listen(null, _ => Note("world"));
    }

    [Theory]
    [InlineData("plain", "top", true)]
    [InlineData("pass-through", "world, top", true)]
    [InlineData("not interactable", "", false)]
    [InlineData("not blocking", "bottom", true)]
    [InlineData("inactive", "bottom", true)]
    [InlineData("clipped away", "bottom", true)]
    [InlineData("scaled to nothing", "bottom", true)]
    [InlineData("on a lower canvas", "bottom", true)]
    public void A_click_goes_to_the_top_widget_that_takes_it(string top, string expected, bool showsHand)
    {
        AddButton(_canvas, "bottom");
        var group =
            _canvas.AddWidget("Group", new CanvasGroup { Interactable = top != "not interactable", BlocksInput = top != "not blocking" });
        AddButton(group.Node, "top");
        // The group has no size, so clipping hides its whole button, while without clipping the
        // button reaches out of it and can be clicked.
        var rect = group.Sized(0, 0).LayoutRect;
        (rect.PassThrough, rect.Clips, rect.IsActive) = (top == "pass-through", top == "clipped away", top != "inactive");
        rect.LocalScale = top == "scaled to nothing" ? Vector2.Zero : Vector2.One;
        // Null gives the nested canvas no order of its own, so it keeps its place above the bottom
        // button; -1 sends it below.
        rect.Add(new Canvas { SortingOrder = top == "on a lower canvas" ? -1 : null });

        // One pixel off the centre avoids the single point to which a rectangle without size or
        // scale shrinks.
        Host.Click(Screen.Center + Vector2.One);

        AssertNoted(expected);
        Assert.Equal(showsHand, Host.Runtime.Input.ShowsHand);
    }

    [Fact]
    public void A_press_is_no_click_when_it_ends_elsewhere_loses_the_focus_or_lies_beside_the_stage()
    {
        AddButton(_canvas, "button");

        // The button reaches 100 from the centre, so a drag of 300 ends outside it, while the drag
        // of 60 further down ends inside and still clicks.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(300, 0));
        Host.Press(Screen.Center);
        Host.LoseFocus();
        Host.Release();
        // A negative x lies beside the stage, where not even the scene hears the tap. At x 50 it
        // does.
        Host.Click(new Vector2(-50, 500));
        AssertNoted("");

        Host.Drag(Screen.Center, Screen.Center + new Vector2(60, 0));
        Host.Click(new Vector2(50, 500));
        AssertNoted("button, world");
    }

    [Fact]
    public void Two_clicks_within_one_frame_both_count()
    {
        var toggle = _canvas.AddWidget("Toggle", new Box()).Node.Add(new Toggle());
        toggle.Changed.Listen(null, on => Note($"{on}"));

        for (var i = 0; i < 2; i++)
        {
            // Both pairs arrive before the step, so the input has to keep them in order instead of
            // only the last state of the pointer.
            Host.Runtime.Input.PointerDown(Screen.Center);
            Host.Runtime.Input.PointerUp(Screen.Center);
        }

        Host.Step();
        AssertNoted("True, False");
    }

    [Fact]
    public void A_second_click_in_the_frame_of_one_that_opened_something_under_it_chooses_nothing_there()
    {
        var opener = AddButton(_canvas, "opener");
        var list = _canvas.AddRect("List");
        AddButton(list, "item");
        list.IsActive = false;
        opener.Clicked.Listen(null, () => list.IsActive = true);

        // The first click puts the item over the opener. The second one must reach neither: the
        // item was not there when the frame began, and the opener is now covered.
        Host.ClickInOneFrame(Screen.Center, times: 2);
        AssertNoted("opener");
        Host.Click(Screen.Center);
        AssertNoted("item");
    }

    [Fact]
    public void A_slider_follows_the_pointer_to_its_end_and_no_further()
    {
        var track = _canvas.AddWidget("Track", new Box()).At(Anchor.BottomLeft, 100, 100, 400, 50).Node;
        var slider = track.Add(new Slider { Fill = track.AddRect("Fill") });

        // The pointer is 100 into a track of 400, so the value is a quarter and the fill 100 wide.
        Host.Click(new Vector2(200, 120));
        Assert.Equal(new Rect(100, 100, 100, 50), slider.Fill.ScreenRect);

        // The pointer also leaves the track upwards, and the slider keeps following the drag it
        // began.
        Host.Drag(new Vector2(200, 120), new Vector2(900, 900));
        Assert.Equal(1, slider.Value);
    }

    [Fact]
    public void A_field_takes_the_keyboard_from_a_click_until_tab_or_a_click_elsewhere()
    {
        var (name, password) = (Field(400, secret: false), Field(200, secret: true));
        name.Next = password;
        Host.Shell.Clipboard = "12\n345678";

        Host.Type("unheard");
        Host.Click(name);
        Host.Type("Le\u0302\u0323😀");
        // One backspace removes the whole emoji, though it is two chars long.
        Host.PressKey(Key.Backspace);
        Host.PressKey(Key.Tab);
        // The line break is dropped from the pasted text and the rest is cut to the six that
        // `MaxLength` allows.
        Host.PressKey(Key.Paste);
        Host.Click(Screen.Center);
        // By now the click has taken the focus away, so this key must not shorten the password.
        Host.PressKey(Key.Backspace);

        Assert.Equal(("Lệ", "123456", "••••••"), (name.Label.Text, password.Text, password.Label.Text));
    }

    [Fact]
    public void A_field_never_grows_past_its_longest_and_an_accent_still_joins_its_last_letter()
    {
        var field = Field(400, secret: false);

        Host.Click(field);
        // After five letters the emoji would need two more chars and is refused whole. The e takes
        // the sixth place, and its accent joins it instead of needing a seventh.
        Host.Type("abcde😀e\u0301");

        Assert.Equal("abcdeé", field.Text);
    }

    /// <summary>
    /// Builds a field `y` above the bottom edge, with the label that shows its text and the caret
    /// inside that label.
    /// </summary>
    TextInput Field(float y, bool secret)
    {
        var node = _canvas.AddWidget("Field", new Box()).At(Anchor.Bottom, 0, y, 600, 100).Node;
        var label = node.AddWidget("Text", new Label());
        var caret = label.Node.AddWidget("Caret", new Box()).Sized(4, 40);
        return node.Add(new TextInput { Label = label, Caret = caret, IsSecret = secret, MaxLength = 6 });
    }

    // The graphic is a child, as a button's face usually is.
    Button AddButton(Node parent, string name)
    {
        var button = parent.AddWidget(name, new Button()).Sized(200, 200);
        button.Node.AddWidget("Face", new Box());
        button.Clicked.Listen(null, () => Note(name));
        return button;
    }
}
