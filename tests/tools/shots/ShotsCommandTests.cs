/*
 * Checks that the shots command rejects an unknown tour name while parsing, before it runs.
 */
namespace Snugfit.Tests;

public class ShotsCommandTests
{
    [Theory]
    [InlineData("menu shop", 0)]
    [InlineData("menu shopp", 1)]
    public void A_misspelt_tour_is_refused_rather_than_reported_as_drawn(string line, int errors) =>
        Assert.Equal(errors, ShotsCommand.Create().Parse(line).Errors.Count);
}
