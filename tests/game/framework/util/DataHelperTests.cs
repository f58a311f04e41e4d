/*
 * Pins down the exact results of the VQUtils helpers for parsing, colours, time texts, random
 * numbers, sorting, geometry and waiting. Most cases compare a returned value directly; the host
 * supplies the error log, the device version and the clock where a helper depends on them.
 * Malformed input matters as much as good input, because the helpers differ in whether they skip
 * it, log it or throw.
 */
using System.Globalization;
using SkiaSharp;

namespace Snugfit.Tests;

public sealed class DataHelperTests : IDisposable
{
    readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Blank and unreadable entries are dropped without stopping the rest. 2147483648 is one above
    /// the largest int, so it is dropped like 1.5 and 1,000, and null gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("3;5;;7;", 3, 5, 7)]
    [InlineData(" 4 ;-2;x;+4", 4, -2, 4)]
    [InlineData("2147483648;1.5;1,000")]
    [InlineData(null)]
    public void A_list_of_numbers_skips_what_is_no_whole_number(string? text, params int[] numbers) =>
        Assert.Equal(numbers, VQUtils.ParseStringToListInt(text, ';'));

    /// <summary>
    /// A fourth part of 0 counts the same as none; otherwise the code keeps its leading dot.
    /// </summary>
    [Theory]
    [InlineData("1.2.3", "")]
    [InlineData("1.2.3.0", "")]
    [InlineData("1.2.3.42", ".42")]
    public void Only_a_numbered_build_has_a_version_code(string version, string code)
    {
        using var host = new TestHost(configure: options => options with { Device = options.Device with { AppVersion = new(version) } });

        Assert.Equal(code, VQUtils.GetBundleVersionCode());
    }

    [Fact]
    public void Lists_and_maps_read_the_same_under_a_decimal_comma()
    {
        // The invariant culture is read-only, so a clone is changed. Under it a parser that
        // follows the current culture would not read "0.5" as a half.
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = comma;

        // Empty entries vanish, but the space in "b " is kept: this parser does not trim.
        Assert.Equal(["a", "b "], VQUtils.ParseStringToList(";a;;b ;", ';'));
        // The later 1_7 overwrites 1_5. Entries without exactly two parts, such as 3 and 5_1_1, or
        // with a value that is no number are skipped.
        Assert.Equal(new() { [1] = 7, [2] = 10 }, VQUtils.ParseStringToDicInt("1_5;2_10;1_7;3;4_x;5_1_1"));
        Assert.Equal(new() { [1] = 0.5f }, VQUtils.ParseStringToDicInt_Float("1_0.5"));
        // Keys are positions between the bars, so the empty middle part must stay as key 1 or b
        // would move down to it.
        Assert.Equal(new() { [0] = "a", [1] = "", [2] = "b" }, VQUtils.ParseRewardPerTurn("a||b"));
    }

    /// <summary>
    /// Six digits may have a leading #, eight may not. The alpha argument wins over alpha digits in
    /// the text: 51 / 255 = 0.2 even for FF8000AA.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", true)]
    [InlineData("ff8000", true)]
    [InlineData("FF8000AA", true)]
    [InlineData("#FFF", false)]
    [InlineData("#FF8000AA", false)]
    [InlineData(null, false)]
    public void A_colour_that_cannot_be_read_is_white_and_logged(string? hex, bool isOrange)
    {
        Assert.Equal(isOrange ? new Color(1, 128 / 255f, 0, 0.2f) : Color.White, VQUtils.HexToColor(hex, 51));
        // One unreadable colour writes two error entries.
        Assert.Equal(isOrange ? 0 : 2, _host.Logged(LogLevel.Error).Count());
    }

    [Fact]
    public void Colours_convert_to_numbers_and_back()
    {
        // The alpha of 7 is left out of the text.
        Assert.Equal("#FF8000", VQUtils.ColorToHex(new SKColor(255, 128, 0, 7)));
        Assert.Equal(0x0080FF, VQUtils.ColorToInt(VQUtils.IntToColor(0x0080FF)));
        // 0x1000000 is one past the largest 24-bit colour and falls back to white, whereas
        // HexToInt throws on bad input.
        Assert.Equal(Color.White, VQUtils.IntToColor(0x1000000));
        Assert.Throws<FormatException>(() => VQUtils.HexToInt("nope"));
    }

    /// <summary>
    /// Format 1 omits parts that are zero, so 0 gives an empty text. Format 0 adds hours only when
    /// there are some and does not wrap them at a day: 360000 / 3600 = 100. Other formats give an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(3725, 1, "1h 2m 5s ")]
    [InlineData(3600, 1, "1h ")]
    [InlineData(0, 1, "")]
    [InlineData(59, 0, "00:59")]
    [InlineData(360000, 0, "100:00:00")]
    [InlineData(59, 2, "")]
    public void Seconds_are_written_in_either_format(int seconds, int format, string text) =>
        Assert.Equal(text, VQUtils.SecondsToHMS(seconds, format));

    [Fact]
    public void Texts_are_shortened_hashed_and_made_up()
    {
        // 1500 minutes are 1440 + 60, one day and one hour. Minutes are written even when zero,
        // and a custom format receives days, hours and minutes in that order.
        Assert.Equal(
            ("1d 1h 0m ", "59m ", "1/1/0"),
            (VQUtils.MinutesToDHM(1500), VQUtils.MinutesToDHM(59), VQUtils.MinutesToDHM(1500, "{0}/{1}/{2}")));
        // With a limit of 5, eight characters stay whole, since five plus three dots would be no
        // shorter; the ninth triggers the cut.
        Assert.Equal(
            ("abcdefgh", "abcde...", ""),
            (VQUtils.CropString("abcdefgh", 5), VQUtils.CropString("abcdefghi", 5), VQUtils.CropString(null, 5)));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", VQUtils.MD5Sum("abc"));
        Assert.Matches("^[A-Za-z0-9_-]{22}$", VQUtils.CreatShortUID());
    }

    [Fact]
    public void A_range_leaves_out_its_upper_end_and_a_bad_one_gives_0()
    {
        // The leading dash is not read as a minus sign: the range is 5 up to but excluding 8. A
        // hundred draws make it all but certain that the three values turn up.
        Assert.Equal([5, 6, 7], Enumerable.Range(0, 100).Select(_ => VQUtils.GetRandomFormDistance("-5-8")).Distinct().Order());
        // With the bounds reversed the first one is returned.
        Assert.Equal(9, VQUtils.GetRandomFormDistance(9, 2));
        Assert.Equal(0, VQUtils.GetRandomFormDistance("abc"));
        Assert.StartsWith("GetRandomFormDistance Error:", Assert.Single(_host.Logged(LogLevel.Error)));
    }

    [Fact]
    public void Every_order_comes_out_of_a_shuffle_about_equally_often()
    {
        // Three letters have 6 orders, so each is expected 1000 times in 6000 shuffles. The
        // standard deviation is about 29, which puts the allowed 100 at roughly three and a half
        // of them.
        var counts = Enumerable.Range(0, 6000).CountBy(_ =>
        {
            char[] letters = ['a', 'b', 'c'];
            VQUtils.ShuffleList(letters);
            return new string(letters);
        }).ToList();

        Assert.Equal(6, counts.Count);
        Assert.All(counts, count => Assert.InRange(count.Value, 900, 1100));
    }

    [Fact]
    public void The_sort_keeps_its_exact_sequence_of_comparisons()
    {
        List<int> numbers = [3, 1, 2];
        var asked = new List<(int, int)>();
        // A true answer swaps the pair. 2 against 3 swaps to 2, 1, 3; 3 against 1 stays; 1 against
        // 2 swaps to 1, 2, 3. Callers' comparers see the elements in this order, so another
        // algorithm would fail here even if it sorted correctly.
        VQUtils.BubbleSort(numbers, (a, b) =>
        {
            asked.Add((a, b));
            return a < b;
        });

        Assert.Equal([1, 2, 3], numbers);
        Assert.Equal([(2, 3), (3, 1), (1, 2)], asked);
        // The stack has 3 on top. Copying a stack by simply pushing its enumeration would reverse
        // it; the clone must not.
        Assert.Equal([3, 2, 1], VQUtils.CloneStack(new Stack<int>(numbers)));
    }

    /// <summary>
    /// The corner at (2, 2) cuts into the top edge: (2, 3) lies above it in the notch, (2, 1) below
    /// it in the body. At x = 1 the notch's edge is at y = 4, so (1, 3) is inside.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(2, 3, false)]
    [InlineData(2, 1, true)]
    [InlineData(-1, 2, false)]
    public void The_notch_of_a_polygon_is_outside_it(float x, float y, bool inside) =>
        Assert.Equal(inside, VQUtils.PolyContainsPoint([new(0, 0), new(4, 0), new(4, 6), new(2, 2), new(0, 6)], new Vector2(x, y)));

    [Fact]
    public void Waiting_for_all_reports_every_tenth_of_a_second_and_swallows_failures()
    {
        var reports = 0;
        // The wait ends before the first tenth of a second, so nothing is reported.
        _host.Await(VQUtils.WhenAllEx([Time.Delay(0.05f)], _ => reports++));
        Assert.Equal(0, reports);

        // Reports fall at 0.1, 0.2 and 0.3 seconds. The failed task neither throws out of the wait
        // nor cuts it short.
        _host.Await(VQUtils.WhenAllEx([Time.Delay(0.35f), Task.FromException(new IOException())], _ => reports++));
        Assert.Equal(3, reports);
    }
}
