/*
 * Checks the bad word filter before and after Init, and the separate check for accepted
 * characters.
 */
namespace Snugfit.Tests;

public class BadWordTests
{
    /// <summary>
    /// A match must start a word, so "abad" passes, and it takes adjoining punctuation with it:
    /// "B.A.D!" becomes a single beep.
    /// </summary>
    [Theory]
    [InlineData("so bad", "so *beep*")]
    [InlineData("B.A.D!", "*beep*")]
    [InlineData("badge", "*beep*ge")]
    [InlineData("abad", "abad")]
    [InlineData("rat, rot", "*beep* *beep*")]
    public void Listed_words_are_caught_through_punctuation_once_the_filter_is_set_up(string text, string filtered)
    {
        using var host = new TestHost();
        // Earlier cases have called Init, so this also relies on a new host starting without a
        // word list.
        Assert.Equal(text, text.FilterBadwords());
        List<string> words = ["bad", ""];
        BadWordExtension.Init(words);
        // A second Init with an empty list does not replace the first.
        BadWordExtension.Init([]);
        // The list is still read after Init, and the dot stands for any character: "r.t" catches
        // both rat and rot.
        words.Add("r.t");

        Assert.Equal((filtered, filtered != text), (text.FilterBadwords(), text.IsContainBadwords()));
    }

    [Theory]
    [InlineData("Xin chào 123", true)]
    [InlineData("", true)]
    [InlineData("hello!", false)]
    [InlineData("a\tb", false)]
    public void Only_Latin_and_Vietnamese_letters_digits_and_spaces_are_accepted(string text, bool accepted) =>
        Assert.Equal(accepted, text.IsMatchAcceptChars());
}
