/*
 * Signs in through the developer's login scene, with and without an account in the settings file,
 * and checks who is the current user afterwards. LogIn launches a game on a given data folder and
 * returns the user it ends up with, so calls that share a folder find the account that an earlier
 * one created.
 */
namespace Snugfit.Tests;

public class DeveloperLoginTests
{
    const string Password = "correct horse";

    /// <summary>
    /// Asks the manager anew at each use, so a user who must be compared later has to be kept in a
    /// variable first.
    /// </summary>
    static BackendUser? User => AuthenManager.Instance.CurrentUser;

    [Fact]
    public void Without_an_account_in_the_settings_it_fails_and_the_guest_stays_signed_in()
    {
        using var game = TestGame.Developer();
        var guest = User;

        game.OpenTool("Login");

        Assert.Contains(game.Texts, text => text.StartsWith("Authentication failed"));
        Assert.Equal(guest, User);
    }

    [Fact]
    public void The_account_is_created_at_first_found_later_and_closed_to_a_wrong_password_which_is_never_logged()
    {
        using var data = new TemporaryFolder();

        var created = LogIn(data, Password);
        Assert.False(created!.IsAnonymous);
        Assert.Equal(created, LogIn(data, Password));
        // A wrong password leaves nobody signed in, not even a guest.
        Assert.Null(LogIn(data, $"not the {Password}"));
    }

    [Fact]
    public void The_login_button_wants_a_user_id_and_the_way_back_leads_to_the_menu()
    {
        using var game = TestGame.Developer();
        var rooms = ConfigManager.ConfigRoom.Records.Count;
        game.OpenTool("Login").Tap(Ok);

        Assert.Contains("User Id Invalid", game.Tap("SignIn/btnSignIn").Texts);
        game.Tap(Ok).Fill("Developer/lblUserId", "42").Tap("SignIn/btnSignIn");
        Assert.False(CloudAuthenTool.Instance.BtnLogin.Interactable);

        game.Tap("Back").WaitForMenu();
        // The way back enters the menu again, which must not add the room records a second time.
        Assert.Equal(rooms, ConfigManager.ConfigRoom.Records.Count);
    }

    static BackendUser? LogIn(TemporaryFolder data, string password)
    {
        // Written before the launch, so that the game finds the account in its settings. With two
        // dollar signs, single braces are plain JSON and only the doubled ones are filled in.
        File.WriteAllText(
            Path.Combine(data.Path, Settings.FileName),
            $$"""{ "Developer": { "Email": "dev@example.org", "Password": "{{password}}" } }""");
        using var game = TestGame.Developer(data.Path).OpenTool("Login");

        // The failure is shown exactly when there is no user.
        Assert.Equal(User == null, game.Texts.Any(text => text.StartsWith("Authentication failed")));
        Assert.DoesNotContain(game.Log, line => line.Text.Contains(Password) || line.Text.Contains("dev@example.org"));
        return User;
    }
}
