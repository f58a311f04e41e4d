namespace Snugfit.Tests;

public class MonkeyTests
{
    /// <summary>Every start once, rich and poor by turns. <c>./dev monkey</c> plays on for longer.</summary>
    public static TheoryData<int> Seeds => new(Enumerable.Range(0, Monkey.StartCount));

    [Theory, MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing_and_can_always_get_back_to_the_menu(int seed)
    {
        using var monkey = new Monkey(seed);

        monkey.Play(inputs: 200);
    }
}
