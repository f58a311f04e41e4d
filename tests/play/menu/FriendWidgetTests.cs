/*
 * Checks that the friends view hides the home's furniture and shows its message at each visit, and
 * that an avatar loader builds its avatar at most once.
 */
namespace Snugfit.Tests;

public class FriendWidgetTests
{
    [Fact]
    public void The_friends_view_puts_the_home_away_and_says_at_every_visit_that_it_is_to_come()
    {
        using var game = TestGame.Returning();
        for (var visit = 0; visit < 2; visit++)
        {
            // Waits out the alert of the visit before, so the text found below belongs to this
            // one.
            game.VisitHome().Until(() => game.Find<UIAlertItem>() == null);
            Assert.NotEmpty(game.All<ZEFDeco>());

            UISceneMenu.Instance.BottomMenuUI.ViewManager.ShowView(UIMainMenuFriendView.ViewName);

            Assert.Contains("Comming soon!", game.Settle().Texts);
            Assert.Empty(game.All<ZEFDeco>());
        }
    }

    [Theory]
    [InlineData(UIAutoLoadAvatar.Type.Full, 1)]
    [InlineData(UIAutoLoadAvatar.Type.Real, 0)]
    public void An_avatar_is_made_once_if_its_type_has_a_template(UIAutoLoadAvatar.Type type, int made)
    {
        using var game = TestGame.Returning();
        var loader = game.Scene.Canvas("Page").AddWidget("Loader", new UIAutoLoadAvatar(type));

        // Reads the property twice: building at each read would leave two children for Full. Real
        // makes none.
        Assert.Same(loader.Avatar, loader.Avatar);
        Assert.Equal(made, loader.Node.Children.Count);
    }
}
