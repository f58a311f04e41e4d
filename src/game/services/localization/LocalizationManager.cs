using System.Globalization;

namespace Snugfit.Game;

/// <summary>The game's one way to its texts: by key and category, in the current language.</summary>
public static class LocalizationManager
{
    /// <summary>The run's terms, read from the content folder on first use unless the host provided others.</summary>
    public static ITermStore Store => Runtime.Current.Find<ITermStore>() ?? Runtime.Current.Provide<ITermStore>(TermStore.Load());

    /// <summary>The codes of the languages that a player may choose, in the store's order.</summary>
    public static List<string> OfferedLanguages => [.. Store.LanguageCodes.Where(ZEFDefine.LstAllowedLanguages.Contains)];

    public static string TermOf(string key, LocalizationCategory category) =>
        category == LocalizationCategory.NONE ? key : $"{category}/{key}";

    /// <summary>The translation with its placeholders filled; the key when there is none; empty when it cannot be filled.</summary>
    public static string GetString(string key, LocalizationCategory category = LocalizationCategory.NONE, params object?[] args)
    {
        try
        {
            var translation = Store.GetTranslation(TermOf(key, category));
            return string.IsNullOrEmpty(translation) ? key : string.Format(CultureInfo.InvariantCulture, translation, args);
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>The full names of a category's terms; of all terms for <see cref="LocalizationCategory.NONE"/>.</summary>
    public static List<string> GetAllTerm(LocalizationCategory category) =>
        [.. Store.GetTerms(category == LocalizationCategory.NONE ? null : category.ToString())];

    public static List<string> GetAllString(LocalizationCategory category) =>
        GetAllTerm(category).ConvertAll(term => Store.GetTranslation(term) ?? "");

    /// <summary>Empty when the category has no terms.</summary>
    public static string GetRandomString(LocalizationCategory category) =>
        GetAllString(category) is { Count: > 0 } texts ? texts[Runtime.Current.Random.Next(texts.Count)] : "";

    public static TermData? GetStringData(string key, LocalizationCategory category) => Store.GetTermData(TermOf(key, category));

    public static string GetDescription(string key, LocalizationCategory category) => GetStringData(key, category)?.Description ?? "";

    /// <summary>Has a label show a term without placeholders, and follow the language from now on. It may be given another.</summary>
    public static Label ShowTerm(this Label label, string key, LocalizationCategory category = LocalizationCategory.NONE)
    {
        var localizer = label.Node.Get<VQUILocalizeTextLabel>() ?? label.Node.Add(new VQUILocalizeTextLabel { Label = label });
        SetLocalizeTerm(localizer, key, category);
        return label;
    }

    public static void SetLocalizeTerm(VQUILocalizeTextLabel component, string key, LocalizationCategory category) =>
        component.Term = TermOf(key, category);

    public static void SetLocalizeStringTerm(LocalizedString value, string key, LocalizationCategory category) =>
        value.Term = TermOf(key, category);
}
