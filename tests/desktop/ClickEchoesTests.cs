/*
 * Feeds written button events, in order, to one ClickEchoes and checks which of them it lets
 * through.
 */
using Snugfit.Desktop;

namespace Snugfit.Tests;

public class ClickEchoesTests
{
    static readonly Vector2 At = new(268, 671);

    // Each event is a press (+) or a release (-) at a time in microseconds, marked * where it lies a pixel away.
    [Theory]
    [InlineData("+0 -30 +130 -170", "+0 -30")]
    [InlineData("+0 -30 +130 -170 +80000 -80040 +80150 -80190", "+0 -30 +80000 -80040")]
    [InlineData("+0 -90000 +150000 -240000", "+0 -90000 +150000 -240000")]
    [InlineData("+0 -30 *+130 *-170", "+0 -30 *+130 *-170")]
    [InlineData("+0 +40 -90 -120", "+0 +40 -90 -120")]
    public void Only_the_copy_of_a_click_that_follows_it_at_once_at_the_same_point_is_dropped(string events, string kept)
    {
        var echoes = new ClickEchoes();

        // The filter is lazy: it runs as the texts are joined below, once for each event in order,
        // and a verdict depends on the events before it.
        var passed = events.Split(' ').Where(text =>
        {
            // For "*-170" the star sets moved, the minus makes it a release, and 170 goes on as
            // 170000.
            var (moved, sign) = (text.StartsWith('*'), text.TrimStart('*')[0]);
            var microseconds = ulong.Parse(text.TrimStart('*', '+', '-'));
            return !echoes.IsEcho(sign == '+', microseconds * 1000, moved ? At + Vector2.One : At);
        });

        Assert.Equal(kept, string.Join(" ", passed));
    }
}
