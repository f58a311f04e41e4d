namespace Snugfit.Tests;

public class FriendWidgetTests
{
    [Fact]
    public void An_avatar_is_made_once_from_its_types_template()
    {
        using var host = new TestHost();
        BuiltInResources.Register("Avatar/AvatarFull", () => new Template<UIAvatar>(parent => parent.AddWidget("Full", new UIAvatar())));
        var loader = host.AddCanvas().AddWidget("Loader", new UIAutoLoadAvatar(UIAutoLoadAvatar.Type.Full));

        Assert.Same(loader.Avatar, loader.Avatar);
        Assert.Equal(["Full"], loader.Node.Children.Select(child => child.Name));
    }
}
