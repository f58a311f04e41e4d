/*
 * Builds one tile of the wonder list: a title strip with a status panel, the wonder's picture on a
 * night sky at the left, and a side column of prizes, progress and an offer. Build makes every
 * variant of the column up front and hands the parts to the UIMainMenuWonderItem, so a change of
 * state only needs nodes switched on or off. BuildPrize makes the prize cells when the list asks
 * for them, and BuildOffer makes the button-like faces.
 */
namespace Snugfit.Game;

public sealed partial class UIMainMenuWonderItem
{
    const float Height = 612;
    const float TitleHeight = 140;
    const float SideWidth = 400;
    const float Gap = 22;

    public static UIMainMenuWonderItem Build(Node parent, UIMainMenuWonderView view, BottomMenuUI bottomMenu)
    {
        var button = parent.Pressable("WonderTile", out var body).Sized(CatalogueCard.Width, Height);
        var card = new CatalogueCard(body, TitleHeight);
        // The sky stops 444 units short of the right edge (400 + 2 * 22) and the side column
        // begins 422 short of it, which leaves one Gap between them and one at the edge.
        var sky = body.NightSky().Stretch(Gap, TitleHeight + 14, SideWidth + 2 * Gap, Gap);
        var side = body.AddRect("Side").Stretch(CatalogueCard.Width - SideWidth - Gap, TitleHeight + 14, Gap, Gap);

        var status = card.Title.Panel("Status", Palette.Card, 34).At(Anchor.Right, -14, 0, 250, 104);
        status.BorderWidth = 4;
        var prizes = side.Panel("Prizes", Palette.Card).Dock(Anchor.Top, 204).Node;
        prizes.Term("ConfigWonderName/txtPrizes", TextStyle.Caption).Dock(Anchor.Top, 52, offset: 10, margin: 16);
        // Takes the same strip as the process meter below, 68 high and 222 down, so the two
        // overlap if both are active. The column is 612 - 154 - 22 = 436 high: prizes end at 204,
        // this strip at 290, and the offer starts at 308, with 18 between each.
        var clock = side.Panel("Clock", Palette.Paper, Box.Round).Dock(Anchor.Top, 68, offset: 222).Node;
        clock.Glyph(Glyph.Clock, Palette.Violet.Lip).At(Anchor.Left, 14, 0, 52, 52);
        clock.Term("ConfigWonderName/txtPreparing", TextStyle.Caption with { Color = Palette.Ink }).Stretch(left: 72, right: 24);

        // The five offers all lie in the same place at the foot of the column, keyed by state, so
        // showing one means hiding the others.
        var tile = button.Node.Add(new UIMainMenuWonderItem(view, bottomMenu)
        {
            Card = card,
            WonderIcon = UIMainMenuWonderIcon.Build(sky, width: 520, height: 420),
            TxtWonderName = card.Title.Label("WonderName", TextStyle.Heading.On(Palette.Pink).Left).Stretch(36, 6, 350, 48),
            TxtInspriedName = card.Title.Label("InspiredBy", TextStyle.Caption.On(Palette.Pink).Left).Stretch(36, 70, 350, 6),
            TxtTime = status.Node.Label("Phase", TextStyle.Caption).Stretch(12, 6, 12, 54),
            TxtShowTime = status.Node.Label("TimeLeft", TextStyle.Figure).Stretch(12, 44, 12, 6),
            ImgStatus = status,
            ObjClock = clock,
            ImgPercentProcess = UIProcessMeter.Build(side).Dock(Anchor.Top, 68, offset: 222),
            Prizes = UIListItem.Build(prizes, BuildPrize, spacing: 6).Stretch(top: 56, bottom: 48),
            BtnLogSelectContent = button.Node.Add(new UIButtonLogSelectContent()),
            Offers = new Dictionary<Offer, Node>
            {
                [Offer.Locked] = BuildOffer(side, "ConfigWonderName/txtLocked", Glyph.Lock, Palette.Grey),
                [Offer.Soon] = BuildOffer(side, "ConfigWonderName/txtSoon", Glyph.Star, Palette.Violet),
                [Offer.Play] = BuildOffer(side, "Play", Glyph.Play, Palette.Go),
                [Offer.Resume] = BuildOffer(side, "Continue", Glyph.Play, Palette.Go),
                [Offer.Result] = BuildOffer(side, "ConfigWonderName/txtAdmire", Glyph.Tick, Palette.Yellow),
            },
        });
        button.Listen(tile, tile.OnButtonClick);
        return tile;
    }

    static UIItem BuildPrize(Node row)
    {
        // The empty prefix makes a count read "500" and not "x500".
        var prize = UIItem.BuildBadge(row, prefix: "").Sized(88, 88);
        // Moved down by its own height, the count sits just under the icon, in the 48 units that
        // the list leaves free at the bottom of the prize panel. BuildBadge must supply this
        // label, or the line fails.
        var count = prize.TxtQuantity!.Dock(Anchor.Bottom, 44, offset: -44, margin: -4);
        (count.FontSize, count.Color, count.OutlineWidth) = (TextStyle.Caption.Size, Palette.Ink, 0);
        return prize;
    }

    // The whole tile takes the click, so this only looks like a button.
    static Node BuildOffer(Node side, string term, Glyph glyph, Tone tone)
    {
        var offer = side.AddRect("Offer").Dock(Anchor.Bottom, 128);
        var face = offer.Slab(tone, radius: 44, lip: 14);
        // Of the offers built above, this picks out Play and Resume, the two that start or go on
        // with a game.
        if (tone == Palette.Go)
            Shine.Over(face, radius: 40);
        face.Glyph(glyph, tone).At(Anchor.Left, 26, 0, 72, 72);
        // The left inset clears the glyph, which ends at 26 + 72 = 98.
        face.Term(term, TextStyle.Heading.On(tone)).Stretch(left: 104, top: 6, right: 26, bottom: 6);
        return offer;
    }
}
