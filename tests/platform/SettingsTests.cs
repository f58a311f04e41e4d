/*
 * Writes a settings file into the data folder of a test host and checks which values
 * Settings.Current gives and what is logged.
 */
namespace Snugfit.Tests;

public class SettingsTests
{
    [Fact]
    public void The_data_folder_overrides_single_entries_and_leaves_the_others()
    {
        using var host = HostWith("""{ "Links": { "GroupChat": "https://example.org/mine" } }""");

        Assert.Equal("https://example.org/mine", Settings.Current.Links.GroupChat);
        Assert.StartsWith("https://example.org/snugfit", Settings.Current.Links.TermsOfUse);
        Assert.Empty(host.Log);
    }

    /// <summary>
    /// The second and third texts hold a readable password, so the empty one below shows that
    /// nothing is taken from a file that is damaged elsewhere.
    /// </summary>
    [Theory]
    [InlineData("""{ "Developer": { "Password": hunter2 } }""")]
    [InlineData("""{ "Developer": { "Password": "hunter2" }, "Links": null }""")]
    [InlineData("""{ "Developer": { "Password": "hunter2" }, "Links": { "TermsOfUse": 3 } }""")]
    [InlineData("""["hunter2"]""")]
    public void A_damaged_copy_is_ignored_whole_and_reported_without_being_quoted(string text)
    {
        using var host = HostWith(text);

        Assert.Equal("", Settings.Current.Developer.Password);
        Assert.StartsWith("https://example.org/snugfit", Settings.Current.Links.TermsOfUse);
        Assert.DoesNotContain("hunter2", Assert.Single(host.Logged(LogLevel.Error)));
    }

    static TestHost HostWith(string text)
    {
        // The host comes first because it provides the folder; the tests read Settings.Current
        // after the file is written.
        var host = new TestHost();
        File.WriteAllText(Path.Combine(host.DataFolder, Settings.FileName), text);
        return host;
    }
}
