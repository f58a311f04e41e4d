namespace Snugfit.Tests;

public sealed class LocalizationTests : IDisposable
{
    static readonly TermTable Table = new("""
        Key|en|fr|vi|Description
        Play|Play|Jouer|Chơi|The big button
        SceneRoom/win|Win in\n{0}s|Gagné|Thắng trong {0} giây

        SceneRoom/blank||
        Tip/a|First
        Tip/b|Second
        Tips/c|Stray
        """.Replace('|', '\t'));

    readonly TestHost _host = new();
    readonly ITermStore _store;

    public LocalizationTests() => _store = _host.Runtime.Provide<ITermStore>(new TermStore(Table));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Play", LocalizationCategory.NONE, 12, "Play")]
    [InlineData("win", LocalizationCategory.SceneRoom, 12, "Win in\n12s")]
    [InlineData("win", LocalizationCategory.SceneRoom, null, "")]
    [InlineData("win", LocalizationCategory.SceneMenu, 12, "win")]
    [InlineData("blank", LocalizationCategory.SceneRoom, null, "blank")]
    public void A_text_is_its_filled_translation_else_its_key(string key, LocalizationCategory category, int? value, string text) =>
        Assert.Equal(text, LocalizationManager.GetString(key, category, value == null ? [] : [value]));

    [Fact]
    public void Random_texts_come_from_the_whole_of_their_category_and_no_other()
    {
        var drawn = Enumerable.Range(0, 30).Select(_ => LocalizationManager.GetRandomString(LocalizationCategory.Tip));

        Assert.Equal(["First", "Second"], drawn.Distinct().Order());
        Assert.Equal("", LocalizationManager.GetRandomString(LocalizationCategory.Shop));
    }

    [Fact]
    public void A_label_follows_the_language_while_it_shows_and_catches_up_when_it_shows_again()
    {
        var label = _host.AddCanvas().AddWidget("Caption", new Label()).ShowTerm("a", LocalizationCategory.Tip).ShowTerm("Play");
        Assert.Equal("Play", label.Text);

        _store.SetLanguage("vi");
        Assert.Equal("Chơi", label.Text);

        label.Node.IsActive = false;
        _store.SetLanguage("fr");
        Assert.Equal("Chơi", label.Text);
        label.Node.IsActive = true;
        Assert.Equal("Jouer", label.Text);
        Assert.Equal(1, _store.LanguageChanged.ListenerCount);
    }

    [Theory]
    [InlineData("vi", null, "vi")]
    [InlineData("de", null, "en")]
    [InlineData("vi", "en", "en")]
    [InlineData("vi", "de", "vi")]
    public void A_run_starts_in_the_chosen_language_else_the_computers_else_English(string computer, string? chosen, string expected)
    {
        using var host = new TestHost(configure: options => options with { Device = options.Device with { Language = computer } });
        if (chosen != null)
            new TermStore(Table).SetLanguage(chosen);

        Assert.Equal(expected, new TermStore(Table).CurrentLanguageCode);
    }

    [Fact]
    public void Only_allowed_languages_are_offered_and_a_description_is_no_language()
    {
        Assert.Equal(["en", "fr", "vi"], _store.LanguageCodes);
        Assert.Equal(["en", "vi"], LocalizationManager.OfferedLanguages);
        Assert.Equal("The big button", LocalizationManager.GetDescription("Play", LocalizationCategory.NONE));
    }

    [Fact]
    public void The_shipped_terms_are_found_in_the_content_folder()
    {
        using var host = new TestHost();

        Assert.Equal("Tiếng Việt", LocalizationManager.GetString("vi", LocalizationCategory.SettingPopup));
    }
}
