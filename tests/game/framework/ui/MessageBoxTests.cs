/*
 * Checks that a message box gives the right answer to the right callback and closes when it
 * should. Messages share one box, so a new one replaces text, buttons and callback together. The
 * callback's result decides what follows: true lets the box close, false keeps it open. The tests
 * ask through Ask, which writes down each answer before it passes it on.
 */
using static Orvo.UI.UIMessageBox;

namespace Snugfit.Tests;

public sealed class MessageBoxTests : IDisposable
{
    readonly BareUI _ui = new();
    readonly List<(string Question, MessageBoxAction Answer)> _answers = [];

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Leaving by a click outside or by back counts as Accept where OK is the one choice, and as
    /// Deny where there is a No.
    /// </summary>
    [Theory]
    [InlineData(MessageBoxType.OK, "OK", MessageBoxAction.Accept)]
    [InlineData(MessageBoxType.OK, "outside", MessageBoxAction.Accept)]
    [InlineData(MessageBoxType.OK, "back", MessageBoxAction.Accept)]
    [InlineData(MessageBoxType.Yes_No, "Yes", MessageBoxAction.Accept)]
    [InlineData(MessageBoxType.Yes_No, "No", MessageBoxAction.Deny)]
    [InlineData(MessageBoxType.Yes_No, "outside", MessageBoxAction.Deny)]
    [InlineData(MessageBoxType.Yes_No, "back", MessageBoxAction.Deny)]
    public void Every_way_out_answers_once(MessageBoxType type, string way, MessageBoxAction expected)
    {
        Ask("Leave?", type);
        _ui.Settle();

        // The second round comes while the box is already hiding and must not add another answer.
        for (var i = 0; i < 2; i++)
        {
            if (way == "back")
                _ui.MessageBox.OnBackClick();
            else if (way == "outside")
                _ui.Click(BareUI.Outside);
            else
                _ui.ClickButton(way);
        }

        _ui.Settle();
        Assert.Equal([("Leave?", expected)], _answers);
        Assert.Null(UIManager.GetTopVisiblePopup());
    }

    [Fact]
    public void A_refused_answer_keeps_the_box_open_for_another()
    {
        // Yes makes this reply false, so the box stays; No makes it true, so it closes.
        Ask("Buy?", MessageBoxType.Yes_No, answer => answer == MessageBoxAction.Deny);
        _ui.Settle();

        _ui.ClickButton("Yes");
        _ui.Settle();
        _ui.ClickButton("No");

        Assert.Equal([("Buy?", MessageBoxAction.Accept), ("Buy?", MessageBoxAction.Deny)], _answers);
        Assert.Equal(VisibilityState.Hiding, _ui.MessageBox.VisibilityState);
    }

    /// <summary>
    /// The second message comes before the box has opened, during its animation, and after it is
    /// fully open. In all three the first callback must not be called.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(60)]
    public void A_second_message_replaces_the_words_and_the_buttons_with_the_callback(int framesLater)
    {
        Ask("Leave?", MessageBoxType.Yes_No);
        _ui.Step(framesLater);
        Ask("Saved", MessageBoxType.OK);
        _ui.Settle();

        Assert.Equal("Saved", _ui.MessageBox.MessageLabel.Text);
        _ui.ClickButton("OK");
        Assert.Equal([("Saved", MessageBoxAction.Accept)], _answers);
    }

    [Fact]
    public void A_question_put_by_an_answer_stays_up_to_be_answered()
    {
        Ask("Leave?", MessageBoxType.Yes_No, _ =>
        {
            // Asks again from within the answer. The true that follows would close the box, but by
            // then it holds the new question and has to stay.
            Ask("Really?", MessageBoxType.Yes_No);
            return true;
        });
        _ui.Settle();

        _ui.ClickButton("Yes");
        _ui.Settle();
        _ui.ClickButton("No");

        Assert.Equal([("Leave?", MessageBoxAction.Accept), ("Really?", MessageBoxAction.Deny)], _answers);
    }

    [Fact]
    public void A_callback_that_throws_does_not_trap_the_player()
    {
        // Tells the host that the exception is intended. It is logged, and the box closes as
        // though the callback had agreed.
        _ui.ExpectsExceptions = true;
        Ask("Saved", MessageBoxType.OK, _ => throw new InvalidOperationException());
        _ui.Settle();

        _ui.ClickButton("OK");

        Assert.Single(_ui.Logged(LogLevel.Exception));
        Assert.Equal(VisibilityState.Hiding, _ui.MessageBox.VisibilityState);
    }

    void Ask(string question, MessageBoxType type, OnMessageBoxAction? reply = null) => UIManager.ShowMessage("", question, type, answer =>
    {
        _answers.Add((question, answer));
        // Without a reply the answer is accepted, and the box may close.
        return reply?.Invoke(answer) ?? true;
    });
}
