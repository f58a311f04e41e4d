/*
 * Checks the life of popups: opening, stacking, closing, and being asked for again at awkward
 * moments. Most tests open a Dialog, wait with Settle and compare its hooks, its visibility state
 * or the screen's click count. ShowPopup makes a request that takes effect a frame later, and
 * hiding also takes time, so several tests act in between, where a repeated request or click could
 * go wrong.
 */
namespace Snugfit.Tests;

public sealed class PopupTests : IDisposable
{
    readonly BareUI _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_popup_opens_a_frame_later_and_once_even_while_game_time_stands_still()
    {
        // Game time is held, so the opening has to run on real time.
        using var hold = _ui.Runtime.Clock.Hold();
        var dialog = _ui.Open("A");
        // Comes before the first request has taken effect: it replaces the parameter but must not
        // open the popup twice.
        UIManager.ShowPopup("A", 7);
        Assert.Equal(["init"], dialog.Calls);
        Assert.True(UIManager.IsAnyPopupOpening);
        Assert.Null(UIManager.GetTopVisiblePopup());

        _ui.Settle();

        Assert.Equal(["init", "showing", "shown"], dialog.Calls);
        Assert.Equal((7, 1f, Vector2.One), (dialog.Parameter, dialog.CanvasGroup.Alpha, dialog.Container.Node.LocalScale));
        Assert.False(UIManager.IsAnyPopupOpening);
    }

    [Fact]
    public void Stacked_popups_close_from_the_top_through_their_close_click()
    {
        var (lower, upper) = (_ui.Open("A"), _ui.Open("B"));
        _ui.Settle();

        // Lands on the upper popup's body, so nothing closes.
        _ui.Click(Screen.Center);
        Assert.Same(upper, UIManager.GetTopVisiblePopup());
        _ui.Click(BareUI.Outside);
        _ui.Settle();
        Assert.Same(lower, UIManager.GetTopVisiblePopup());
        Assert.True(lower.OnBackClick());
        // Back is still reported as handled while the popup hides, but it must not add a second
        // "close".
        Assert.True(lower.OnBackClick());
        _ui.Settle();
        _ui.Click(BareUI.Outside);

        Assert.All([lower, upper], dialog => Assert.Equal(["init", "showing", "shown", "close", "hiding", "hidden"], dialog.Calls));
        Assert.Equal(1, _ui.ScreenClicks);
    }

    [Fact]
    public void A_popup_shown_again_comes_to_the_top_but_stays_under_one_that_is_always_on_top()
    {
        var pinned = _ui.Open("Pinned", controller => controller.AlwaysOnTop = true);
        var (a, b) = (_ui.Open("A"), _ui.Open("B"));
        _ui.Settle();
        // The pinned popup was opened first and still comes last among the children, which is the
        // place in front.
        Assert.Equal([a.Node, b.Node, pinned.Node], a.Node.Parent!.Children);

        UIManager.ShowPopup("A");

        Assert.Equal([b.Node, a.Node, pinned.Node], a.Node.Parent.Children);
        // Being pinned does not make a popup the top one: the answer is A, the one shown last.
        Assert.Same(a, UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void A_dialog_steps_back_while_another_stands_over_it_and_comes_back_as_that_one_goes()
    {
        var lower = _ui.Open("A", controller => controller.StepsBackWhenCovered = true);
        // The hint has no overlay and does not step back itself, and A stays in sight beneath it.
        var hint = _ui.Open("Hint", controller => controller.ShowOverlay = false);
        _ui.Settle();
        Assert.Equal(1f, lower.CanvasGroup.Alpha);

        var upper = _ui.Open("B", controller => controller.StepsBackWhenCovered = true);
        _ui.Settle();
        Assert.Equal((0f, 1f), (lower.CanvasGroup.Alpha, upper.CanvasGroup.Alpha));
        Assert.Same(upper, UIManager.GetTopVisiblePopup());

        upper.Hide();
        _ui.Settle();
        Assert.Equal((1f, 1f), (lower.CanvasGroup.Alpha, hint.CanvasGroup.Alpha));
        // Hides A and shows it again to prove that nothing of its stepping back remains.
        lower.Hide();
        _ui.Settle();
        UIManager.ShowPopup("A");
        _ui.Settle();
        Assert.Equal(1f, lower.CanvasGroup.Alpha);
    }

    [Fact]
    public void A_dialog_drawn_above_the_rest_stays_in_sight_and_on_top_whatever_opens_below_it_meanwhile()
    {
        var sheet = _ui.Open("Sheet", controller => controller.StepsBackWhenCovered = true);
        // The popup's own sorting order now outweighs the order of opening: Shop comes later but
        // counts as covered, and steps back until the sheet has gone.
        sheet.Canvas.SortingOrder = 10;
        _ui.Settle();

        var shop = _ui.Open("Shop", controller => controller.StepsBackWhenCovered = true);
        _ui.Settle();

        Assert.Equal((1f, 0f), (sheet.CanvasGroup.Alpha, shop.CanvasGroup.Alpha));
        Assert.Same(sheet, UIManager.GetTopVisiblePopup());
        sheet.Hide();
        _ui.Settle();
        Assert.Equal(1f, shop.CanvasGroup.Alpha);
        Assert.Same(shop, UIManager.GetTopVisiblePopup());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_click_gets_past_a_popup_that_is_opening_and_one_outside_its_body_gets_past_it_as_it_hides(bool hasOverlay)
    {
        var dialog = _ui.Open("A", controller => controller.ShowOverlay = hasOverlay);
        // Pressed and released without a frame between, so this click falls in the frame before
        // the popup opens. It must be blocked even without an overlay.
        _ui.Runtime.Input.PointerDown(BareUI.Outside);
        _ui.Runtime.Input.PointerUp(BareUI.Outside);
        _ui.Step();
        _ui.Click(BareUI.Outside);
        _ui.Settle();
        Assert.Equal(0, _ui.ScreenClicks);

        dialog.Hide();
        _ui.Click(BareUI.Outside);
        Assert.Equal(VisibilityState.Hiding, dialog.VisibilityState);
        _ui.Settle();

        Assert.Equal(1, _ui.ScreenClicks);
        // The click during the hide went to the screen, so the popup must not have taken it as a
        // close click.
        Assert.DoesNotContain("close", dialog.Calls);
    }

    [Fact]
    public void Refusing_dismissal_and_having_acted_last_for_one_showing()
    {
        var dialog = _ui.Open("A");
        var paid = 0;
        // TryAct gives true once in a showing, so the double click pays once, and the next showing
        // may pay again.
        var pay = BareUI.AddButton(dialog.Container.Node, "Pay").Listen(dialog, () => paid += dialog.Once.TryAct() ? 1 : 0);
        // Set before the showing has begun and still in force during it. It is back to its default
        // by the next showing, where the click outside closes the popup.
        dialog.CanDismiss = false;
        _ui.Settle();

        _ui.Click(BareUI.Outside);
        Assert.False(dialog.OnBackClick());
        _ui.DoubleClick(pay);
        Assert.Equal((1, VisibilityState.Shown), (paid, dialog.VisibilityState));

        dialog.Hide(instantHide: true);
        UIManager.ShowPopup("A");
        _ui.Settle();
        _ui.DoubleClick(pay);
        _ui.Click(BareUI.Outside);
        Assert.Equal((2, VisibilityState.Hiding), (paid, dialog.VisibilityState));
    }

    [Fact]
    public void A_showing_that_a_click_outside_may_not_close_still_closes_by_the_back_key_and_the_next_one_may_again()
    {
        var dialog = _ui.Open("A");
        dialog.ClosesByClickOutside = false;
        _ui.Settle();

        _ui.Click(BareUI.Outside);
        Assert.Equal(VisibilityState.Shown, dialog.VisibilityState);
        // A click outside and the back key are separate permissions; this showing refuses just the
        // first.
        Assert.True(dialog.OnBackClick());
        _ui.Settle();

        UIManager.ShowPopup("A");
        _ui.Settle();
        _ui.Click(BareUI.Outside);
        Assert.Equal(VisibilityState.Hiding, dialog.VisibilityState);
        Assert.Equal(0, _ui.ScreenClicks);
    }

    /// <summary>
    /// With Disable the same popup returns. With Destroy a new one is built, and the request made
    /// during the hide must still reach it with its parameter.
    /// </summary>
    [Theory]
    [InlineData(AfterHideBehaviour.Disable)]
    [InlineData(AfterHideBehaviour.Destroy)]
    public void A_popup_asked_for_while_it_hides_returns_afterwards(AfterHideBehaviour afterHide)
    {
        var first = _ui.Open("A", controller => controller.AfterHideBehaviour = afterHide);
        _ui.Settle();
        first.Hide();
        UIManager.ShowPopup("A", "again");
        Assert.True(UIManager.IsAnyPopupOpening);

        _ui.Wait(1);

        var second = UIManager.GetTopVisiblePopup()!;
        Assert.Contains("hidden", first.Calls);
        Assert.Equal(("again", 1f), (second.Parameter, second.CanvasGroup.Alpha));
        Assert.Equal(afterHide == AfterHideBehaviour.Disable, first == second);
    }

    [Theory]
    [InlineData("showing")]
    [InlineData("shown")]
    public void A_popup_that_hides_itself_from_a_hook_stays_hidden(string hook)
    {
        var dialog = _ui.Open("A");
        dialog.Called.Listen(null, call =>
        {
            // Hides the popup from inside its own opening. The rest of the opening must not bring
            // it back or leave something that blocks the click below.
            if (call == hook)
                dialog.Hide(instantHide: true);
        });

        _ui.Settle();
        _ui.Click(Screen.Center);

        Assert.Equal((VisibilityState.Hidden, "hidden", 1), (dialog.VisibilityState, dialog.Calls[^1], _ui.ScreenClicks));
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void Destroying_all_popups_spares_the_lasting_ones_and_finishes_a_hide_under_way()
    {
        // DestroyOnLoadScene set to false spares A from being destroyed, though not from being
        // hidden.
        var (lasting, leaving) = (_ui.Open("A", controller => controller.DestroyOnLoadScene = false), _ui.Open("B"));
        _ui.Settle();
        leaving.Hide();

        _ui.Manager.DestroyAllPopups();
        _ui.Step(2);

        Assert.Equal((true, VisibilityState.Hidden), (lasting.IsAlive, lasting.VisibilityState));
        // The hide was cut short, yet its "hidden" hook still has to run before the popup goes.
        Assert.Equal((false, "hidden"), (leaving.IsAlive, leaving.Calls[^1]));
        Assert.Empty(_ui.Manager.PopupManager.VisiblePopups);
        Assert.Equal(["init"], _ui.Open("B").Calls);
    }

    [Fact]
    public void A_popup_that_is_unknown_or_has_no_animation_is_refused_and_blocks_nothing()
    {
        UIManager.ShowPopup("Nothing");
        // Reset leaves the show behaviour with no animation switched on, which is the reason for
        // the refusal.
        _ui.Open("Still", controller => controller.ShowBehavior.Reset(AnimationType.Show));
        _ui.Click(Screen.Center);

        Assert.Collection(
            _ui.Logged(LogLevel.Error),
            line => Assert.Equal("Cannot get or create popup Nothing", line),
            line => Assert.StartsWith("You are trying to SHOW the (Still) UIPopup", line));
        Assert.Equal(1, _ui.ScreenClicks);
    }
}
