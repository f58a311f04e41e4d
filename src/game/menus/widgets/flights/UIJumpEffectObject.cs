namespace Snugfit.Game;

/// <summary>A currency's icon with a text to its left, which is seen only while it jumps.</summary>
public sealed class UIJumpEffectObject(ItemType currency, UIIcon icon, Label label) : Widget
{
    public bool IsJumping => Node.IsActive;

    public static UIJumpEffectObject Build(Node parent, ItemType currency)
    {
        var rect = parent.AddRect($"Jumping{currency}").Sized(120, 120);
        var label = rect.Label("Text", TextStyle.Heading.Right.On(Palette.Yellow)).At(Anchor.Right, -128, 0, 300, 80);
        return rect.Add(new UIJumpEffectObject(currency, UIIcon.Build(rect), label));
    }

    public void Setup(string leftText)
    {
        icon.Setup(currency.ToString("D"), currency);
        label.Text = leftText;
    }
}
