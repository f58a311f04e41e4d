namespace Snugfit.Platform;

/// <summary>Every visible text by term name (<c>Category/key</c>, or a bare key), and the language that they are shown in.</summary>
public interface ITermStore
{
    /// <summary>In the store's order.</summary>
    IReadOnlyList<string> LanguageCodes { get; }

    string CurrentLanguageCode { get; }

    /// <summary>Raised after the language has changed.</summary>
    Signal LanguageChanged { get; }

    /// <summary>Switches the language, for later runs too. A code that the store lacks is ignored.</summary>
    void SetLanguage(string code);

    /// <summary>The term's text in the current language, with its placeholders unfilled; null when it has none.</summary>
    string? GetTranslation(string term);

    /// <summary>The full names of a category's terms, or of all terms, in the store's order.</summary>
    IEnumerable<string> GetTerms(string? category = null);

    TermData? GetTermData(string term);
}
