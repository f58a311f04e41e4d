/*
 * Registers the templates for the face, front and full avatars under the paths that
 * UIAutoLoadAvatar loads from, so RegisterTemplates has to run before those avatars can be made
 * from them.
 */
namespace ZEF;

/// <summary>The rectangle that an avatar takes up.</summary>
public sealed class UIAvatar : Widget
{
    public static void RegisterTemplates()
    {
        Register(UIAutoLoadAvatar.FacePath, 120, 120);
        Register(UIAutoLoadAvatar.FrontPath, 180, 240);
        Register(UIAutoLoadAvatar.FullPath, 180, 420);

        static void Register(string path, float width, float height) => BuiltInResources.Register(path, () =>
            new Template<UIAvatar>(parent => parent.AddWidget("Avatar", new UIAvatar()).Sized(width, height)));
    }
}
