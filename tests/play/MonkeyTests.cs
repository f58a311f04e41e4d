/*
 * Plays the game at random through the Monkey helper. One test gives each numbered start 200
 * inputs, and the other proves that a start picked by its name opens on the screen it is meant to
 * reach.
 */
namespace Snugfit.Tests;

public class MonkeyTests
{
    /// <summary>Every start once, rich and poor by turns. <c>./dev monkey</c> plays on for longer.</summary>
    public static TheoryData<int> Seeds => new(Enumerable.Range(0, Monkey.StartCount));

    [Theory, MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_can_always_get_back_to_the_menu(int seed)
    {
        // No assertion follows, so a case fails only by an exception, from the play or from the
        // disposal of the monkey.
        using var monkey = new Monkey(seed);

        monkey.Play(inputs: 200);
    }

    [Theory]
    [InlineData("a won wonder's result", nameof(UIWonderResultDlg))]
    [InlineData("a wonder's last turn", nameof(UIWonderDlg))]
    [InlineData("the bill of the home's editor", nameof(UIHiveEditSubmitPopup))]
    public void A_player_well_on_starts_on_a_screen_that_random_play_seldom_reaches(string start, string screen)
    {
        using var monkey = new Monkey(Monkey.SeedFrom(start));

        // A single input keeps play from wandering to the screen by luck: the start itself must
        // lead there.
        monkey.Play(inputs: 1);

        Assert.True(monkey.Visits.ContainsKey(screen), string.Join(", ", monkey.Visits.Keys));
    }
}
