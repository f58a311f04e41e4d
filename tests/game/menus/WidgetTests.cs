/*
 * Tries out the shared widgets of the menus one by one: icons, item lists, the money bar, the shop
 * buttons, flights, tooltips and toasts. Page gives a widget a canvas of its own in a returning
 * player's game, and serves as both ends of a flight. Loading and animation take time, so the
 * tests wait for a chosen moment and then read what is on the screen. The managers are shared
 * instances, which is why several tests ask twice and check which call wins.
 */
namespace Snugfit.Tests;

public class WidgetTests
{
    [Fact]
    public void A_slow_picture_does_not_replace_the_one_asked_for_after_it()
    {
        using var game = TestGame.Returning();
        game.Await(PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(ZEFDefine.BundleCommonIcons));
        var icon = UIIcon.Build(Page(game));
        var deco = ConfigManager.ConfigDeco.GetListDecoByThemeId(ZEFDefine.DecoDefaultThemeId)![0].Id;
        // The deco's picture must still have to be loaded, or it could not arrive after the gem's.
        Assert.Null(PomeliResourceManager.GetAtlas($"{ZEFDefine.DecoDefaultThemeId}"));

        icon.Setup($"{deco}_0", ItemType.Deco);
        icon.Setup("2", ItemType.Gem);
        game.Wait(0.5f);
        Assert.Equal("2", icon.ImgIcon.Sprite?.Name);

        // The first request has loaded the atlas by now, so the picture is there without a wait.
        icon.Setup($"{deco}_0", ItemType.Deco);
        Assert.Equal($"{deco}", icon.ImgIcon.Sprite?.Name);
    }

    [Fact]
    public void A_list_reuses_its_cells_and_writes_only_the_counts_worth_writing()
    {
        using var game = TestGame.Returning();
        var list = UIListItem.Build(Page(game), UIItem.BuildCard);
        list.Setup("1_500;2_10;3_5;4_3;5_9");

        list.Setup("1_1;4_1;2_-10");

        Assert.Equal(5, list.AllUIItems.Count);
        // Five cells were made and three are in use. A count of 1 is left blank for item 1 but
        // written for item 4, and a negative count is written too.
        Assert.Equal(["", "x1", "x-10"], list.AllUIItems.Where(cell => cell.Node.IsActive).Select(cell => cell.TxtQuantity!.Text));
    }

    [Fact]
    public void The_money_bar_counts_to_the_latest_amount_and_tells_when_energy_comes()
    {
        using var game = TestGame.Returning();
        var money = UIMoneyController.Build(Page(game)).UiMoney;
        game.Step(2);

        Player.Properties.AddCoin(990, "Cheat");
        game.Wait(0.5f);
        // Caught in the middle of counting to 990. Below 1,000 there is no separator, so the text
        // can be parsed.
        Assert.InRange(int.Parse(money.Coin.Amount.Text), 1, 989);
        Player.Properties.AddCoin(20, "Cheat");
        Player.Energy.SubtractEnergy(1, "Cheat");
        game.Click("EnergySlot");
        game.Wait(1.2f);
        // The 20 coins came during the first count, which must go on to the sum of 1,010 and not
        // stop at 990.
        Assert.Equal(("1,010", "49/50"), (money.Coin.Amount.Text, money.Energy.Amount.Text));
        Assert.Matches(@"^\+1 in 0\d:\d\d$", game.Text("EnergyPacing"));
        Assert.Equal(Vector2.One, money.Coin.Punch.Node.LocalScale);

        Player.Energy.AddEnergy(1, "Cheat");
        game.Wait(1);
        Assert.False(game.IsDrawn(money.EnergyPacing));
    }

    [Fact]
    public void The_add_buttons_open_the_shop_and_then_switch_it()
    {
        using var game = TestGame.Returning();
        // The first click opens the shop and the later ones find it open. Coin comes twice to show
        // that it can be switched back.
        foreach (var currency in (ItemType[])[ItemType.Coin, ItemType.Energy, ItemType.Coin, ItemType.Gem])
        {
            game.Click($"Add{currency}");
            Assert.Equal(currency, game.Settle().The<UIShopDlg>().UiIcon.ItemType);
        }
    }

    [Theory]
    [InlineData("lands")]
    [InlineData("scene change")]
    [InlineData("quit")]
    public void A_flight_blocks_input_and_calls_back_once_however_it_ends(string end)
    {
        using var game = TestGame.Returning();
        var (page, calls) = (Page(game), 0);
        var path = new UIDoJumpManager.PathSetting(new ZEFItem(ItemType.Coin, 5), page, page);
        // A callback that comes after the page is gone adds 100, so it cannot pass for the single
        // call expected.
        UIDoJumpManager.Instance.Play(UIDoJumpManager.Type.Multiply, path, () => calls += page.IsAlive ? 1 : 100, new(1.2f, 0.3f));
        game.Wait(end == "lands" ? 1.4f : 0.1f);
        Assert.Equal((0, true), (calls, UIInputBlockingPanel.Instance.IsBlocking));

        if (end == "scene change")
            SceneChange.ToMenu();
        if (end != "quit")
        {
            game.Wait(2);
            Assert.Equal((1, false, null), (calls, UIInputBlockingPanel.Instance.IsBlocking, game.Find<UIDoJump>()));
        }

        // For "quit" this is what ends the flight, and it must still call back once. The using
        // disposes of the game again afterwards.
        game.Dispose();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_refused_jump_neither_disturbs_the_one_in_the_air_nor_leaves_input_blocked()
    {
        using var game = TestGame.Returning();
        var (page, landed) = (Page(game), new List<string>());

        // No such type is declared, so the jump is refused and its callback must not run.
        Jump((UIJumpEffectManager.JumpEffectType)9, "unknown");
        Assert.False(UIInputBlockingPanel.Instance.IsBlocking);
        Jump(UIJumpEffectManager.JumpEffectType.Gem, "first");
        game.Wait(0.4f);
        Jump(UIJumpEffectManager.JumpEffectType.Gem, "second");
        // The second jump is refused while the first is in the air, and must neither replace its
        // text nor lift its block on input.
        Assert.Contains("first", game.Texts);
        Assert.True(UIInputBlockingPanel.Instance.IsBlocking);

        game.Wait(0.5f);
        Assert.Equal(["first"], landed);
        Assert.Equal((false, null), (UIInputBlockingPanel.Instance.IsBlocking, game.Find<UIJumpEffectObject>()));

        void Jump(UIJumpEffectManager.JumpEffectType type, string text) =>
            UIJumpEffectManager.Instance.ShowEffectMoveJumpObject(type, new(page, page), () => landed.Add(text), text);
    }

    [Fact]
    public void The_shared_tooltip_stands_on_its_point_and_closes_when_its_button_has_acted()
    {
        using var game = TestGame.Returning();
        var (tooltip, calls) = (UIGlobal.GetTooltip()!, 0);
        tooltip.ShowGoto("first", Screen.Center, () => calls++, TooltipBackground.Dark, TooltipPivot.Bottom);
        UIGlobal.GetTooltip()!.Show("second", Vector2.Zero, TooltipBackground.Light, TooltipPivot.Left);
        game.Wait(0.6f);
        Assert.Contains("first", game.Texts);
        // With the pivot at the bottom, the lower edge of the tooltip is on the point. The second
        // Show has not moved it.
        Assert.Equal(Screen.Center.Y, tooltip.ImgBackground.LayoutRect.ScreenRect.Min.Y, tolerance: 1);

        game.DoubleClick(tooltip.ObjGoto.Get<UIButton>()!);
        game.Wait(0.6f);

        Assert.Equal(1, calls);
        Assert.DoesNotContain("first", game.Texts);
    }

    [Fact]
    public void The_info_bubble_keeps_its_first_text_until_a_click_anywhere_closes_it()
    {
        using var game = TestGame.Returning();
        UITooltipManager.Instance.Show("first", 0, 0);
        UITooltipManager.Instance.Show("second", 0, 0);
        game.Wait(0.6f);
        Assert.Equal("first", game.Text("Info"));

        // The point is away from any particular button, since a click anywhere has to do.
        game.Click(new Vector2(20, 400));
        game.Wait(0.6f);
        Assert.DoesNotContain("first", game.Texts);
    }

    [Fact]
    public void Toasts_that_come_together_do_not_cover_one_another()
    {
        using var game = TestGame.Returning();
        foreach (var text in (string[])["one", "two", "three"])
            UIManager.ShowAlertMessage(text);

        game.Wait(1.2f);

        var toasts = game.All<UIAlertItem>().Select(toast => toast.LayoutRect.ScreenRect).ToList();
        Assert.Equal(3, toasts.Count);
        // Pairs each toast with the next one: first with second, second with third.
        Assert.All(toasts.Zip(toasts.Skip(1)), pair => Assert.False(pair.First.Overlaps(pair.Second)));
    }

    static LayoutRect Page(TestGame game)
    {
        var page = game.Scene.Canvas("Page", CanvasOrder.Tooltips);
        page.Wallpaper();
        return page;
    }
}
