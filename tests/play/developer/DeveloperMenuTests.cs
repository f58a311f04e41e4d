/*
 * Checks that the developer's tools are there only in a developer's run, and that using them
 * leaves the game around them as it was. The tests open them through the tab, through three taps
 * for the overlay, or straight from code. What must survive, such as the lesson, the guest or the
 * list of labels, is noted first and compared after the tool has been used.
 */
namespace Snugfit.Tests;

public class DeveloperMenuTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tools_exist_only_in_a_developers_run(bool isDeveloper)
    {
        using var game = isDeveloper ? TestGame.Developer() : TestGame.Returning();
        var root = game.Runtime.Scenes.Root;
        Assert.Equal(isDeveloper, game.CanClick("Developer"));

        // The popups are asked for from code, past the missing tab, so an ordinary run must refuse
        // them by itself.
        UIManager.ShowPopup(UIPopupName.Cheat);
        UIManager.ShowPopup(UIFontToolDlg.PopupName);
        game.Wait(1);
        Type[] tools = [typeof(UICheatDlg), typeof(Cheat_ChangeFont), typeof(CheatSetting), typeof(BugReportController)];
        Assert.All(tools, tool => Assert.Equal(isDeveloper, root.GetInChildren<Component>().Any(tool.IsInstanceOfType)));
        // Loading the login scene has to fail in an ordinary run, not merely lack a button.
        Assert.Equal(isDeveloper, !game.Runtime.Scenes.LoadAsync(CloudAuthenTool.SceneName).IsFaulted);
    }

    [Fact]
    public void In_the_tutorial_the_lesson_waits_while_the_tools_are_used_and_the_login_leads_back_to_it()
    {
        using var game = TestGame.Launch(configure: options => options with { IsDeveloper = true }).Settle()
            .FollowTo(TutorialStepType.FirstRoomMoveBed);
        // What the lesson shows is noted before any tool opens and must be the same after the
        // popups and after the login scene.
        var (lesson, coins) = (game.LookAtLesson(), Purse.Coin);

        game.OpenTool("Cheats").Fill("Developer/lblResources", "1_500").Tap("Developer/btnAddResources").Tap("Claim").Tap("Close");
        game.OpenTool("Fonts").Tap("Close");
        Assert.Equal((coins + 500, null), (Purse.Coin, UIManager.GetTopVisiblePopup()));
        game.Wait(1.6f, frameSeconds: 0.05f);
        Assert.Equal(lesson, game.LookAtLesson());

        // The login replaces the room's scene, so the tutorial is followed again up to the same
        // step before comparing.
        game.OpenTool("Login").Tap(Ok).Tap("Back").Settle().FollowTo(TutorialStepType.FirstRoomMoveBed);

        Assert.Equal((lesson, ZEFTutorialDefine.FirstRoomId), (game.LookAtLesson(), game.The<UISceneRoom>().RoomId));
    }

    [Fact]
    public void The_tab_is_in_no_shared_picture()
    {
        using var game = TestGame.Developer();

        // The two setup calls belong together: the first hides the tab for the picture and the
        // second brings it back.
        ShareManager.Instance.SetupBeforeTakeSS(null);
        Assert.False(game.CanClick("Developer"));
        ShareManager.Instance.SetupAfterTakeSS();
        Assert.True(game.Settle().CanClick("Developer"));
    }

    [Fact]
    public void The_overlay_comes_and_goes_with_three_taps_and_lists_the_reminders_through_a_change_of_scene()
    {
        using var game = TestGame.Developer();
        // Two taps do nothing yet, and the single tap on the next line completes the three. The
        // same count closes the overlay at the end.
        Assert.False(game.TapTestOverlay(2).CanClick("Push Noti"));
        game.TapTestOverlay(1).EnterRoom(ZEFTutorialDefine.SecondRoomId).Click("Push Noti");

        var reminder = game.Texts.Single(text => text.StartsWith("Test: "));
        // The reminder is written in the device's local time, so its offset is taken off before
        // comparing with UTC: at two hours ahead, 14:03:00 means 12:03:00. It is due 180 seconds
        // after it was set, less the little time played since.
        var due = DateTime.Parse(reminder["Test: ".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange((due - game.Runtime.Options.Device.UtcOffset - Time.UtcNow).TotalSeconds, 178, 180);
        Assert.True(game.TapTestOverlay(2).CanClick("Push Noti"));
        Assert.False(game.TapTestOverlay(1).CanClick("Push Noti"));
    }

    [Fact]
    public void The_overlay_signs_in_a_guest_only_after_it_has_wiped_the_saves_and_signed_out()
    {
        using var game = TestGame.Developer().TapTestOverlay(3);
        // The id is kept because the guest who signs in at the end must be a different one.
        var (guest, saves) = (AuthenManager.Instance.CurrentUserId, game.Runtime.Require<ISaveStore>());
        // With a guest already signed in, the button only says so, and the saves stay.
        game.Click("SIGN_IN Guest");
        game.Until(() => game.Texts.Contains(" already logged in, is guest: True"));
        Assert.NotEmpty(game.Await(saves.ListKeys()));

        game.Tap("Developer/btnSignOut").Wait(1);
        Assert.Null(AuthenManager.Instance.CurrentUser);
        Assert.Empty(game.Await(saves.ListKeys()));

        game.Click("SIGN_IN Guest");
        game.Until(() => AuthenManager.Instance.CurrentUser is { IsAnonymous: true } user && user.Id != guest);
    }

    [Fact]
    public void The_font_tool_changes_the_collected_labels_of_the_old_font_even_hidden_ones()
    {
        using var game = TestGame.Developer().OpenTool("Fonts");
        var (tool, labels) = (game.The<Cheat_ChangeFont>(), game.Scene.GetInChildren<Label>().ToList());
        var bold = labels.FindAll(label => label.Weight == FontWeight.Bold);
        // Makes sure that there is a hidden label to find; without one the test would prove
        // nothing about them.
        Assert.Contains(bold, label => !label.Node.IsActiveInHierarchy);

        // The reset empties what was collected, so this change has no labels to work on.
        game.Tap("Developer/btnCollect").Tap("Developer/btnReset").Tap("Developer/btnChange");
        tool.NewFont = null;
        // Collecting twice must list each label once, and changing without a new font only logs a
        // line.
        game.Tap("Developer/btnCollect").Tap("Developer/btnCollect").Tap("Developer/btnChange");
        Assert.Contains("new font is null", game.Logged(LogLevel.Info));
        Assert.Equal(bold, tool.LstTMPNeedChange);
        Assert.All(bold, label => Assert.Equal(FontWeight.Bold, label.Weight));

        tool.NewFont = FontWeight.Regular;
        game.Tap("Developer/btnChange");
        // Takes in all labels of the scene, so none may have had a weight other than bold or
        // regular.
        Assert.All(labels, label => Assert.Equal(FontWeight.Regular, label.Weight));
    }
}
