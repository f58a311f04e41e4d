/*
 * Files bug reports through the developer's form and reads them back from the bug-reports folder
 * of the game's data. The tests cover the shortest summary that is taken, a send that fails and is
 * repeated, and an advertisement played over the form.
 */
namespace Snugfit.Tests;

public class BugReportTests
{
    const string Summary = "Developer/lblSummary";
    const string Send = "Developer/btnSend";

    [Fact]
    public void A_summary_of_more_than_ten_characters_is_filed_once_with_the_room_and_the_screen_as_it_was()
    {
        using var game = TestGame.Developer().EnterRoom(ZEFTutorialDefine.SecondRoomId);
        // Drawn before the form opens, so that the filed screenshot can be held against the room
        // without the form on it.
        using var before = game.Draw(Screen.Width, Screen.Height);
        // Twelve characters are typed, but only ten remain without the leading spaces, which is
        // one too few.
        game.OpenTool("Bug").Fill(Summary, "  0123456789").Click(Send);
        game.Until(() => game.Texts.Contains("Description report must be more than 10 characters"));
        Assert.Empty(Reports(game));

        // The exclamation mark is the eleventh character that counts; the space after it is
        // trimmed and does not reach the file.
        game.Type("! ");
        // The second tap comes right after the first and must not file another report.
        game.Tap(Send).Tap(Send).Wait(1.3f);

        var report = Assert.Single(Reports(game));
        Assert.Equal($"0123456789!, (map: {ZEFTutorialDefine.SecondRoomId})", File.ReadAllText(Path.Combine(report, "summary.txt")));
        using var picture = SkiaSharp.SKBitmap.Decode(Path.Combine(report, "screenshot.png"));
        Assert.Equal(before.GetPixel(300, 1250), picture.GetPixel(300, 1250));
        Assert.False(game.CanClick(Send));
        Assert.Equal("", game.OpenTool("Bug").The<BugReportController>().IpfSummary.Text);
    }

    [Fact]
    public void A_report_that_could_not_be_sent_stays_to_be_sent_again()
    {
        using var game = TestGame.Developer().OpenTool("Bug").Fill(Summary, "The menu flickers");
        // Only the first send fails, so the second tap succeeds with the text that is still in the
        // form.
        game.Calls.FailNth(1, "bugreport");

        game.Tap(Send).Wait(1.3f);
        Assert.Contains("The report could not be sent.", game.Texts);
        game.Tap(Send);

        Assert.Equal("The menu flickers", File.ReadAllText(Path.Combine(Assert.Single(Reports(game)), "summary.txt")));
    }

    [Fact]
    public void The_test_advertisement_plays_over_the_form_which_the_back_key_then_closes()
    {
        using var game = TestGame.Developer().OpenTool("Bug");

        game.WatchVideo("Developer/btnTestAd");
        Assert.True(game.CanClick(Send));
        game.PressKey(Key.Back);

        Assert.True(game.Settle().CanClick("Settings"));
    }

    /// <summary>
    /// The folder is absent until something has been filed, and listing an absent folder throws, so
    /// that case counts as no reports.
    /// </summary>
    static string[] Reports(TestGame game) =>
        Path.Combine(game.DataFolder, "bug-reports") is var folder && Directory.Exists(folder)
            ? Directory.GetDirectories(folder)
            : [];
}
