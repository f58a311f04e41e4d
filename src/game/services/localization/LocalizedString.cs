namespace Snugfit.Game;

/// <summary>A term held as a value, which reads as its translation in whatever the language then is.</summary>
public sealed class LocalizedString
{
    public string Term { get; set; } = "";

    public override string ToString() => LocalizationManager.Store.GetTranslation(Term) ?? "";
}
