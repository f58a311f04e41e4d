namespace Snugfit.Platform;

/// <summary>Serves a <see cref="TermTable"/> in the language that the player chose, else the computer's, else the table's first.</summary>
public sealed class TermStore : ITermStore
{
    public const string FileName = "terms.tsv";

    const string LanguageKey = "Language";

    readonly TermTable _table;

    public TermStore(TermTable table)
    {
        _table = table;
        string[] wishes = [Preferences.GetString(LanguageKey), Runtime.Current.Options.Device.Language];
        CurrentLanguageCode = wishes.Where(LanguageCodes.Contains).Concat(LanguageCodes).FirstOrDefault("en");
    }

    public IReadOnlyList<string> LanguageCodes => _table.LanguageCodes;
    public string CurrentLanguageCode { get; private set; }
    public Signal LanguageChanged { get; } = new();

    /// <summary>The terms of the content folder. When they cannot be read that is logged, and the store is empty.</summary>
    public static TermStore Load()
    {
        var text = "";
        try
        {
            text = File.ReadAllText(ContentFiles.PathOf(FileName)!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The terms cannot be read: {exception.Message}");
        }

        return new TermStore(new TermTable(text));
    }

    public void SetLanguage(string code)
    {
        if (!LanguageCodes.Contains(code))
            return;
        Preferences.SetString(LanguageKey, code);
        CurrentLanguageCode = code;
        LanguageChanged.Raise();
    }

    public string? GetTranslation(string term) => GetTermData(term)?.Translations.GetValueOrDefault(CurrentLanguageCode);

    public IEnumerable<string> GetTerms(string? category = null) =>
        _table.Terms.Keys.Where(term => category == null || term.StartsWith(category + "/", StringComparison.Ordinal));

    public TermData? GetTermData(string term) => _table.Terms.GetValueOrDefault(term);
}
