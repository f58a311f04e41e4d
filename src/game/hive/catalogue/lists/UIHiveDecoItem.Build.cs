/*
 * Builds the catalogue's card: a picture above a foot that shows either the price tag or a
 * padlock. Setup in the other half of the class fills the card and picks the foot, and the
 * gestures wired here lead to OnTapItem and OnPanUpdate.
 */
namespace Snugfit.Game;

public sealed partial class UIHiveDecoItem
{
    /// <summary>
    /// UIHiveDecoColumn derives its height from this: two rows with a gap of 12 make 2 * (220 + 12)
    /// - 12 = 452.
    /// </summary>
    public static Vector2 Size => new(180, 220);

    public static UIHiveDecoItem Build(Node parent, HiveFingerRaycaster raycaster)
    {
        var cell = parent.Pressable("Deco", out var body).Sized(Size.X, Size.Y).LayoutRect;
        cell.PassThrough = true;
        var face = body.Panel("Face", Palette.Card, 32);
        (face.BorderColor, face.BorderWidth) = (Palette.Line, 4);

        var picture = new HiveDecoPicture(body).Stretch(14, 14, 14, 62);
        // Reaches 9 + 50 = 59 from the bottom, which fits in the 62 that the picture leaves free.
        var foot = body.AddRect("Foot").Dock(Anchor.Bottom, 50, offset: 9, margin: 10);
        var (unlocked, locked) = (foot.Alternative("Unlocked"), foot.Alternative("Locked"));
        Padlock(locked.Node, side: 56);
        var item = cell.Add(new UIHiveDecoItem
        {
            Raycaster = raycaster,
            Picture = picture,
            Tag = new HivePriceTag(unlocked.Node),
            Locked = locked,
            Unlocked = unlocked,
        });

        var trigger = cell.Add(new FingerEventObjectTrigger());
        trigger.OnTap.Listen(item, item.OnTapItem);
        trigger.OnPan.Listen(item, item.OnPanUpdate);
        return item;
    }

    internal static LayoutRect Padlock(Node parent, float side)
    {
        var disc = parent.Panel("Lock", Palette.Grey.Lip, Box.Round).Sized(side, side).LayoutRect;
        // The inset grows with the disc: a side of 56 gives about 10 on each edge, and a glyph
        // about 36 wide.
        disc.Glyph(Glyph.Lock, Color.White).Inset(side * 0.18f);
        return disc;
    }
}
