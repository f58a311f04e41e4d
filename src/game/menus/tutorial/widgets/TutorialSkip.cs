/*
 * Reveals a button after a delay and passes its click to the tutorial's current step. Show sets
 * the place and the click's behaviour, and Hide undoes a reveal, pending or done.
 */
namespace Pomeli.Tutorial;

/// <summary>The button that has the current step done for the player.</summary>
public sealed class TutorialSkip : Widget
{
    bool _inactiveAfterClick = true;

    public static TutorialSkip Build(Node parent)
    {
        var button = parent.Button("Skip", Palette.Plain, out var face, Box.Round).Sized(260, 100);
        face.Term("Tutorial/txtSkip", TextStyle.Figure).Stretch(left: 28, right: 70);
        face.Glyph(Glyph.Next, Palette.SoftInk).At(Anchor.Right, -22, 0, 48, 48);

        var skip = button.Node.Add(new TutorialSkip());
        button.Listen(skip, skip.OnButtonClick);
        return skip;
    }

    public void Show(RectTransformUtils.TextAnchor alignment, Vector2 anchorPosition, int milisecondDelay, bool inactiveAfterClick)
    {
        _inactiveAfterClick = inactiveAfterClick;
        RectTransformUtils.SetAlignment(LayoutRect, alignment);
        LayoutRect.AnchoredPosition = anchorPosition;
        this.AfterMilliseconds(milisecondDelay, () => Node.IsActive = true);
    }

    public void Hide()
    {
        // Without this, a delay still running would bring the button back.
        StopAllRoutines();
        Node.IsActive = false;
    }

    public void OnButtonClick()
    {
        // With no current step there is nothing to skip, and the button stays up.
        if (TutorialManager.Instance.CurrentStep is not { } step)
            return;
        // Comes before Skip, so that if skipping leads to a showing of this button, that showing
        // is not undone.
        if (_inactiveAfterClick)
            Hide();
        step.Skip();
    }
}
