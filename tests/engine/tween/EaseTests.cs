/*
 * Checks the easing curves in two ways: sampled a quarter of the way along for chosen stored
 * numbers, and walked in small steps for each value of the enum.
 */
namespace Snugfit.Tests;

public class EaseTests
{
    [Theory]
    [InlineData(0, 0.4375)]
    [InlineData(1, 0.25)]
    [InlineData(2, 0.0761)]
    [InlineData(6, 0.4375)]
    [InlineData(10, 0.0625)]
    [InlineData(12, 0.6836)]
    [InlineData(14, 0.001)]
    [InlineData(18, 0.8232)]
    [InlineData(21, 0.6614)]
    [InlineData(24, 0.9116)]
    [InlineData(26, -0.0641)]
    [InlineData(30, 0.4727)]
    [InlineData(32, 0.25)]
    [InlineData(34, 0.4375)]
    [InlineData(35, 0.125)]
    public void A_stored_number_picks_its_curve(int number, double atAQuarter) => Assert.Equal(atAQuarter, ((Ease)number).At(0.25f), 1e-4);

    [Fact]
    public void Every_curve_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0f, 1f), (ease.At(0), ease.At(1)));
            // With 2000 steps, a limit of 0.04 allows a slope of up to 80, so steep curves pass
            // and a break fails.
            for (var i = 0; i < 2000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 2000f) - ease.At(i / 2000f)) < 0.04f, $"{ease} leaps at {i / 2000f}");
        }
    }
}
