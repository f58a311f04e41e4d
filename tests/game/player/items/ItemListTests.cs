/*
 * Pins down how item ids and item lists are read and written as text by ZEFItemUtils. An id is
 * sorted into a kind by its number alone, and a list is a run of entries such as 1_500; that is
 * parsed into items and written back.
 */
namespace Snugfit.Tests;

public sealed class ItemListTests
{
    /// <summary>
    /// The rows sit on the edges of the ranges, which include both ends. A tail after an underscore
    /// matters: 100000 is a Room but 100000_1 is None, while 1021001_red is still Deco.
    /// </summary>
    [Theory]
    [InlineData(ItemType.None, "0 -1 6 19999 30000 98999 210000 509999 530000 599999 610000 999999 6000000 coin 100000_1 1000000_1_2")]
    [InlineData(ItemType.Wood, "5 +5")]
    [InlineData(ItemType.HiveDefaultRoom, "20000 29999 200000 209999")]
    [InlineData(ItemType.DecoTheme, "99000 99999")]
    [InlineData(ItemType.Room, "100000 199999")]
    [InlineData(ItemType.RoomType, "510000 519999")]
    [InlineData(ItemType.RoomTheme, "520000 529999")]
    [InlineData(ItemType.Wonder, "600000 609999")]
    [InlineData(ItemType.Deco, "1000000 5999999 1021001_red")]
    public void An_ids_range_tells_its_kind(ItemType kind, string ids) =>
        Assert.All(ids.Split(' '), id => Assert.Equal(kind, ZEFItemUtils.GetItemType(id)));

    [Fact]
    public void A_list_keeps_its_order_and_skips_entries_without_a_count()
    {
        // The last underscore parts the id from the count, so 1021001_3_1 is one piece of
        // 1021001_3, whose IntId is 0 because that id is no whole number. The empty entry, word, 7
        // and 2_x have no readable count and drop out. The two entries for id 1 are not merged.
        var items = ZEFItemUtils.ParseStringToListItem("1_500;;word;7;2_x;1021001_3_1;1_-5")!;

        Assert.Equal(
            [("1", 1, ItemType.Coin, 500), ("1021001_3", 0, ItemType.Deco, 1), ("1", 1, ItemType.Coin, -5)],
            items.Select(item => (item.Id, item.IntId, item.Type, item.Count)));
        Assert.Null(items[0].ListSubIds);
        Assert.Equal(["1021001", "3"], items[1].ListSubIds);
    }

    [Theory]
    [InlineData("1_500;1021001_3_2;4_-1;")]
    [InlineData(null)]
    public void A_list_is_written_as_it_is_read(string? text) =>
        Assert.Equal(text, ZEFItemUtils.ParseListItemToString(ZEFItemUtils.ParseStringToListItem(text)));

    [Fact]
    public void An_amount_of_a_currency_is_written_under_that_currencys_id() =>
        Assert.Equal("2_10;", ZEFItemUtils.ParseListItemToString([new ZEFItem(ItemType.Gem, 10)]));
}
