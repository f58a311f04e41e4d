namespace Snugfit.Platform;

/// <summary>One term: its full name, a note for translators, and its text by language code.</summary>
public sealed record TermData(string Term, string Description, IReadOnlyDictionary<string, string> Translations);
