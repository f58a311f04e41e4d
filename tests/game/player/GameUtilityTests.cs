/*
 * Pins the exact results of small helpers for clock text, day numbers, list batches, object maps
 * and texture crops, and walks through the offer to buy missing coins. The helper tests call
 * static methods and compare what comes back. The coin test needs a started device with screens,
 * because its answer goes through popups that appear only after time has passed.
 */
namespace Snugfit.Tests;

public sealed class GameUtilityTests
{
    /// <summary>
    /// Under 60 seconds the text keeps its own colon and rounds, so 59.6 gives 00:60; from a minute
    /// on the given separator is used and fractions are dropped, so 89.6 gives 01.29.
    /// </summary>
    [Theory]
    [InlineData(5, "00:05")]
    [InlineData(59.6f, "00:60")]
    [InlineData(89.6f, "01.29")]
    [InlineData(3599, "59.59")]
    [InlineData(90000, "01.00.00")]
    public void A_duration_reads_as_a_clock(float seconds, string text) => Assert.Equal(text, ZEFTimeUtil.ParseSecondToTime(seconds, "."));

    [Fact]
    public void The_day_number_holds_beyond_the_range_of_32_bit_seconds()
    {
        using var host = new TestHost();
        // 30,000 days are 2,592,000,000 seconds, more than an int can hold.
        host.Runtime.Clock.UtcNow = DateTime.UnixEpoch.AddDays(30_000);

        Assert.Equal(30_000, ZEFTimeUtil.UtcDayNow());
    }

    [Theory]
    [InlineData(-1, "", "aba")]
    [InlineData(2, "ab", "a")]
    [InlineData(9, "aba", "")]
    public void A_batch_comes_off_the_head_of_a_list(int count, string taken, string left)
    {
        var letters = "aba".ToList();

        // The batch is taken before what is left is read, as tuple parts are evaluated from left
        // to right.
        Assert.Equal((taken, left), (string.Concat(ZEFUtil.ExtractItems(letters, count)), string.Concat(letters)));
    }

    [Theory]
    [InlineData("OK", true)]
    [InlineData("Cancel", false)]
    public void A_player_who_is_short_of_coins_is_offered_the_shop_for_the_difference(string answer, bool opensShop)
    {
        using var device = new PlayerDevice(withScreens: true).Start();
        var popups = UIManager.Instance.PopupManager.Database;
        popups.Reset();
        popups.Add(UIPopupName.MessageBox, UIZEFMessagePopup.Build);
        popups.Add(UIPopupName.Shop, parent => parent.Dialog(Palette.Yellow, 600).RunBy(new Shop()));
        device.Player.Properties.AddCoin(30, "Cheat");

        ZEFUtil.BuyMoreCoin(100);
        device.Wait(1);
        Assert.Contains("Do you wan to buy more coin ?", device.Texts);
        device.Click(answer);
        device.Wait(1);

        // 100 wanted less 30 held leaves 70 to buy.
        var shortfall = new UIShopDlg.ItemTypeToBuy(ItemType.Coin, 70, IsLacked: true);
        Assert.Equal(opensShop ? shortfall : null, UIManager.GetTopVisiblePopup()?.Parameter);
    }

    [Fact]
    public void An_object_survives_the_way_through_a_map()
    {
        var map = ZEFUtil.ToDictionary(new TicketModel { Ticket = 3, Time = long.MaxValue });
        map["Ticket"] = 4;

        var back = ZEFUtil.ToObject<TicketModel>(map);

        Assert.Equal((4, long.MaxValue), (back.Ticket, back.Time));
    }

    [Fact]
    public void A_crop_is_measured_from_the_lower_left_corner()
    {
        using var red = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red };
        // Canvas rows count from the top: row 5 of 8 is row 2 from below, which is the crop's
        // lowest row and so pixel row 1 of 2.
        using var origin = Texture.Paint(8, 8, canvas => canvas.DrawRect(1, 5, 1, 1, red));

        using var crop = ZEFImageUtil.CropTexture(origin, (1, 2), (3, 2));

        using var pixels = crop.ReadPixels();
        Assert.Equal((3, 2, red.Color), (crop.Width, crop.Height, pixels.GetPixel(0, 1)));
    }

    sealed class Shop : UIPopup;
}
