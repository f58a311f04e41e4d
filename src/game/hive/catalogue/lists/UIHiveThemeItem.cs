/*
 * Build assembles the card's widgets once and wires its button; Setup then fills the card from an
 * Info and can be called again to show another theme. The two meet in _info, which OnClick reads
 * at the moment of the click, so a click acts on the theme set last.
 */
namespace Snugfit.Game;

/// <summary>A deco theme's card in the catalogue, which opens its page or tells why it is locked.</summary>
public sealed class UIHiveThemeItem : Widget
{
    static readonly Tone[] Tones = [Palette.Yellow, Palette.DarkGreen, Palette.Cyan, Palette.Pink, Palette.LimeGreen, Palette.Violet];

    Info? _info;

    public required UIHiveDecoFilters Filter { get; init; }
    public required Box Face { get; init; }
    public required UIIcon Icon { get; init; }
    public required Label NameLabel { get; init; }
    public required Node LockMarker { get; init; }

    public static UIHiveThemeItem Build(Node parent, UIHiveDecoFilters filter)
    {
        var button = parent.Pressable("Theme", out var body).Sized(290, 400);
        var card = body.Card("Card");
        var item = button.Node.Add(new UIHiveThemeItem
        {
            Filter = filter,
            Face = Look.FaceOf(card),
            Icon = UIIcon.Build(card).At(Anchor.Top, 0, -30, 264, 264),
            NameLabel = card.Label("Name", TextStyle.Figure).Dock(Anchor.Bottom, 84, offset: 18, margin: 16),
            LockMarker = UIHiveDecoItem.Padlock(card, side: 92).At(Anchor.TopRight, -12, -12, 92, 92),
        });
        button.Listen(item, item.OnClick);
        return item;
    }

    /// <summary>
    /// Null hides the card and leaves its old face, icon and name in place, unseen until the next
    /// theme overwrites them.
    /// </summary>
    public void Setup(Info? info)
    {
        _info = info;
        Node.IsActive = info != null;
        if (info == null)
            return;

        // The remainder keeps a theme's tone the same wherever its card stands: with six tones, id
        // 8 gives 8 % 6 = 2, cyan, and ids six apart share one. Locked themes are grey whatever
        // their id.
        var tone = info.IsUnlock ? Tones[info.Record.Id % Tones.Length] : Palette.Grey;
        (Face.Color, Face.BorderColor) = (tone.Wash, tone.Face);
        Icon.Setup($"{info.Record.Id}", ItemType.DecoTheme);
        NameLabel.ShowTerm($"{info.Record.Id}", LocalizationCategory.ConfigDecoThemeName);
        LockMarker.IsActive = !info.IsUnlock;
    }

    void OnClick()
    {
        // Being unlocked is tested first, so an open theme shows its decos even if its unlock type
        // is ComingSoon.
        if (_info is { IsUnlock: true })
            Filter.OnShowDecoInATheme(_info.Record.Id);
        else if (_info?.Record.UnlockType == HiveThemeUnlockType.ComingSoon)
            UIManager.ShowMessage("", LocalizationManager.GetString("txtComingSoon"));
        else
            HiveUtils.ShowRequirement(_info?.Record);
    }

    /// <summary>A theme, and whether it is open to the player.</summary>
    public sealed record Info(ConfigHiveThemeUnlockRecord Record, bool IsUnlock);
}
