namespace Snugfit.Game;

/// <summary>Keeps a label showing one term in the current language for as long as it is enabled.</summary>
public sealed class VQUILocalizeTextLabel : Component
{
    /// <summary>Unless one is given, the label on the same node.</summary>
    public Label? Label { get => field ??= Node?.Get<Label>(); init; }

    /// <summary>The whole name, with its category. A term without a translation shows nothing.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    } = "";

    protected override void OnEnable()
    {
        LocalizationManager.Store.LanguageChanged.Listen(this, Show);
        Show();
    }

    protected override void OnDisable() => LocalizationManager.Store.LanguageChanged.Remove(Show);

    void Show()
    {
        if (Label == null)
            Log.Error("Not found Text component " + Name);
        Translate();
    }

    void Translate() => Label?.Text = LocalizationManager.Store.GetTranslation(Term) ?? "";
}
