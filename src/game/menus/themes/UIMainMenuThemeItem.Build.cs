/*
 * Builds a theme's card: a title area with name, progress and chest, and under it a page with the
 * map's picture, an arrow and the stickers. Setup fills and colours these parts later. The tab is
 * passed in because the finished card reports its clicks to it.
 */
namespace ZEF;

public sealed partial class UIMainMenuThemeItem
{
    const float Height = 860;
    const float TitleHeight = 180;

    public static UIMainMenuThemeItem Build(Node parent, UIThemeTab tab)
    {
        var button = parent.Pressable("Theme", out var body).At(Anchor.Top, 0, 0, CatalogueCard.Width, Height);
        var card = new CatalogueCard(body, TitleHeight);
        // The page's top lies at 180 + 12 = 192, just under the title area.
        var page = body.AddRect("Page").Stretch(24, TitleHeight + 12, 24, 20);
        page.Picture("Glow", LookSprites.Glow).PreservesAspect = false;
        var picture = UIThemePreviewImage.Build(page);
        page.AddRect("Open").At(Anchor.BottomRight, -4, 6, 104, 112).Slab(Palette.Go, Box.Round).Glyph(Glyph.Next, Palette.Go).Inset(18);

        var tile = button.Node.Add(new UIMainMenuThemeItem
        {
            ThemeTabController = tab,
            Card = card,
            TmpThemeName = card.Title.Label("ThemeName", TextStyle.Title.On(Palette.Grey).Left).At(Anchor.TopLeft, 40, -6, 640, 84),
            ThemePreviewImg = picture,
            ProcessMeter = UIProcessMeter.Build(card.Title).At(Anchor.BottomLeft, 36, 16, 640, 56),
            RewardBox = UIRewardBox.Build(card.Title).At(Anchor.Right, -36, 2, 150, 150),
            StickerSpecial = BuildSticker(page, "StickerSpecial"),
            StickerEvent = BuildSticker(page, "StickerEvent"),
            BtnLogSelectContent = button.Node.Add(new UIButtonLogSelectContent()),
        });
        button.Listen(tile, tile.OnClick);
        return tile;
    }

    /// <summary>
    /// Both stickers are placed in the same corner, which works because SetupSticker shows one at
    /// most.
    /// </summary>
    static LayoutRect BuildSticker(Node page, string sprite)
    {
        var sticker = page.Picture(UISceneMenu.Atlas, sprite).At(Anchor.TopLeft, -8, -4, 160, 160).PivotAt(Anchor.Center).LayoutRect;
        sticker.LocalRotation = 10;
        return sticker;
    }
}
