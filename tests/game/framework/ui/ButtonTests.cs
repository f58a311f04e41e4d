/*
 * Checks what a UI button makes of presses: click, double click, long press, punch animation and
 * pointer entry. The constructor places one button at the centre of the screen and has its three
 * click signals write to one list, so a test compares both which signals came and in what order.
 * Time between inputs is what decides the outcome, so the waits are part of each case.
 */
namespace Snugfit.Tests;

public sealed class ButtonTests : IDisposable
{
    readonly TestHost _host = new();
    readonly List<string> _heard = [];
    readonly UIButton _button;

    public ButtonTests()
    {
        _button = BareUI.AddButton(_host.AddCanvas(), "Button").Listen(null, () => _heard.Add("click"));
        _button.OnDoubleClick.Listen(null, () => _heard.Add("double"));
        _button.OnLongClick.Listen(null, () => _heard.Add("long"));
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A double click is reported in addition to both clicks. With multiple clicks switched off, a
    /// second one that comes too soon is dropped, and one after 0.3 s counts again.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true, "click click double")]
    [InlineData(0.3f, true, "click click")]
    [InlineData(0.02f, false, "click")]
    [InlineData(0.3f, false, "click click")]
    public void Two_clicks_count_by_how_far_apart_they_are(float gap, bool allowMultiple, string expected)
    {
        _button.AllowMultipleClicks = allowMultiple;

        _host.Click(_button);
        _host.Wait(gap);
        _host.Click(_button);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(0.9f, true, "click click")]
    [InlineData(2.5f, true, "long click")]
    [InlineData(2.5f, false, "long click")]
    public void A_long_press_takes_the_place_of_its_own_click_and_never_of_the_next(float held, bool releasedOnButton, string expected)
    {
        _host.Press(Screen.Center);
        _host.Wait(held);
        if (!releasedOnButton)
            _host.MoveTo(BareUI.Outside);
        _host.Release();
        // Keeps the last click far enough from the release that the two cannot pass for a double
        // click.
        _host.Wait(1);
        _host.Click(_button);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void A_button_whose_click_switches_it_off_works_when_it_is_back()
    {
        // A click now locks the button for a moment. The listener switches it off during that
        // moment, and the lock must not survive until it is back.
        _button.AllowMultipleClicks = false;
        _button.Listen(null, () => _button.Node.IsActive = false);
        _host.Click(_button);
        _host.Wait(0.5f);

        _button.Node.IsActive = true;
        _host.Click(_button);

        Assert.Equal(["click", "click"], _heard);
    }

    [Fact]
    public void Punches_on_top_of_each_other_end_where_the_layout_put_the_button()
    {
        var (move, scale) = (_button.OnClick.PunchAnimation.Move, _button.OnClick.PunchAnimation.Scale);
        (move.Enabled, move.By, scale.Enabled) = (true, new Vector2(0, 20), true);
        // The clicks follow quickly on one another, and the double click's behaviour must not mix
        // with the punches.
        _button.OnDoubleClick.Enabled = false;
        _button.LayoutRect.AnchoredPosition = new Vector2(30, 40);

        for (var i = 0; i < 3; i++)
        {
            _host.Click(_button);
            // Five frames in, the punch is still running when the next click arrives. If a punch
            // took the displaced position or scale as its rest, the button would drift from (30,
            // 40) or from scale 1.
            _host.Step(5);
            Assert.True(_button.Node.LocalScale.X > 1.1f);
        }

        _host.Wait(1.1f);
        Assert.Equal((new Vector2(30, 40), Vector2.One), (_button.LayoutRect.AnchoredPosition, _button.Node.LocalScale));
    }

    [Fact]
    public void A_pointer_that_returns_at_once_is_greeted_only_once()
    {
        _button.OnPointerEnter.Listen(null, () => _heard.Add("enter"));

        // The second entry comes 0.1 s after the pointer left and is passed over; the third comes
        // after 0.5 s and counts. The wait of 0 follows the last entry and has no effect on the
        // result.
        foreach (var away in (float[])[0.1f, 0.5f, 0])
        {
            _host.MoveTo(Screen.Center);
            _host.MoveTo(BareUI.Outside);
            _host.Wait(away);
        }

        Assert.Equal(["enter", "enter"], _heard);
    }
}
