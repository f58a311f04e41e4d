namespace Snugfit.Game;

/// <summary>The look of a tab or a sub-tab of the catalogue: a picture over a name.</summary>
public sealed class HiveChip
{
    readonly Box _face;
    readonly UIIcon _icon;
    readonly Label _caption;

    public HiveChip(Node parent)
    {
        Button = parent.Pressable("Chip", out var body).Sized(178, Height);
        _face = body.Panel("Face", Palette.Card, 34);
        _face.BorderWidth = 4;
        _icon = UIIcon.Build(body).At(Anchor.Top, 0, -10, 106, 106);
        _caption = body.Label("Name", TextStyle.Caption with { Color = Palette.Ink }).Dock(Anchor.Bottom, 44, offset: 8, margin: 8);
    }

    public static float Height => UIHiveDecoFilters.Height - 10;
    public UIButton Button { get; }

    /// <param name="name">Of its icon, and of its term in the menu's category.</param>
    public void Show(string name, Tone tone)
    {
        Button.Node.Name = name;
        (_face.Color, _face.BorderColor) = (tone.Wash, tone == Palette.Plain ? Palette.Line : tone.Face);
        _icon.Setup(name, ItemType.DecoSubTab);
        _caption.ShowTerm(name, LocalizationCategory.SceneMenu);
    }
}
