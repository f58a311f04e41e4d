/*
 * Runs the term check on a small code sample and table, with one replacement in the table for each
 * row, and expects no mistake or exactly one. The first row replaces nothing and must pass, which
 * shows that the other mistakes come from their replacements.
 */
namespace Snugfit.Tests;

public class TermRulesTests
{
    const string Code = """
        label.ShowTerm("Play");
        var left = LocalizationManager.GetString(
            "txtLeft", LocalizationCategory.SceneRoom, seconds);
        Say(isWon ? "txtWon" : "Shop/txtFree", parent.Child("Panel"));
        """;

    /// <summary>
    /// Nothing asks for Tip/any, yet it passes, whereas Shop/txtLeft in its place is a mistake.
    /// Placeholders may change order between languages, as in the second text.
    /// </summary>
    const string Table = """
        Key|en|vi
        Play|Play|Chơi
        SceneRoom/txtLeft|{0} of {1} left|Trong {1} còn {0}
        Tutorial/txtWon|<color=#123456>Won</color>|<color=#123456>Thắng</color>
        Shop/txtFree|Free|Miễn phí
        Tip/any|Look|Nhìn
        """;

    [Theory]
    [InlineData("Play|", "Play|", null)]
    [InlineData("Play|Play|Chơi", "", @"^Screen\.cs:1: Play: it is asked for")]
    [InlineData("SceneRoom/txtLeft", "Tip/txtLeft", @"^Screen\.cs:2: SceneRoom/txtLeft: it is asked for")]
    [InlineData("Tutorial/txtWon", "Tip/won", @"^Screen\.cs:4: txtWon: it is asked for")]
    [InlineData("Shop/txtFree", "Tip/txtFree", @"^Screen\.cs:4: Shop/txtFree: it is asked for")]
    [InlineData("Tip/any", "Shop/txtLeft", @"terms\.tsv:6: Shop/txtLeft: nothing asks")]
    [InlineData("Tip/any", "Play", @"terms\.tsv:6: Play: .* in line 2")]
    [InlineData("|Chơi", "", "a text in vi")]
    [InlineData("Chơi", "Cho\u031Bi", "NFC")]
    [InlineData("Trong {1} còn", "Còn", "same placeholders")]
    [InlineData("Thắng</color>", "Thắng", "same placeholders and tags")]
    [InlineData("Look", "Look}", "brace")]
    public void A_text_that_is_missing_unused_or_unlike_its_translation_is_named(string before, string after, string? mistake)
    {
        var mistakes = TermRules.Check(Table.Replace(before, after).Replace('|', '\t'), [.. TermRequest.In("Screen.cs", Code)]).ToList();

        Assert.Equal(mistake == null ? 0 : 1, mistakes.Count);
        Assert.All(mistakes, found => Assert.Matches(mistake!, $"{found}"));
    }
}
