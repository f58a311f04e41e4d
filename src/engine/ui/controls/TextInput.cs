using System.Globalization;

namespace Snugfit.Engine;

/// <summary>A text that the player types at the end of. A click gives it the keyboard.</summary>
public sealed class TextInput : Control
{
    const double BlinkSeconds = 0.53;

    /// <summary>Shows the text, so it should not read tags.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, kept just after the text's end.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    public bool IsSecret { get; init; }
    public int MaxLength { get; init; } = 64;

    /// <summary>Where Tab moves the keyboard.</summary>
    public TextInput? Next { get; set; }

    /// <summary>Raised by Enter.</summary>
    public Signal<string> Submitted { get; } = new();

    public bool HasFocus => Runtime.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Label.Text = IsSecret ? new string('•', value.Length) : value;
            Placeholder?.IsEnabled = value == "";
        }
    } = "";

    public void TakeFocus() => Runtime.Input.Focus = this;

    protected override void OnClick(Pointer pointer) => TakeFocus();

    protected override void OnFrame()
    {
        Caret.IsEnabled = HasFocus && Time.Real % (2 * BlinkSeconds) < BlinkSeconds;
        Caret.Node.LocalPosition = Label.TextEnd + new Vector2(Caret.LayoutRect.Size.X, 0);
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Runtime.Input.Focus = null;
    }

    internal void Type(string typed)
    {
        foreach (var character in typed.EnumerateRunes())
        {
            if (System.Text.Rune.IsControl(character))
                continue;

            // A letter that does not fit whole is left out; an accent that joins the letter before it takes no room.
            var text = Accents.Compose(Text + character);
            if (text.Length <= MaxLength)
                Text = text;
        }
    }

    internal void Press(Key key)
    {
        switch (key)
        {
            case Key.Backspace when Text != "":
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
                break;
            case Key.Paste:
                Type(Runtime.Shell.Clipboard);
                break;
            case Key.Tab:
                Next?.TakeFocus();
                break;
            case Key.Enter:
                Submitted.Raise(Text);
                break;
        }
    }
}
