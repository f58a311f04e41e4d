/*
 * Picks a resource path by the kind given to the constructor, loads the avatar template stored
 * under it and instantiates that beneath its own node on the first read of Avatar. A made avatar
 * is kept for later reads, but a null is not, so a read that finds no template leads to another
 * lookup the next time.
 */
namespace ZEF;

/// <summary>Makes an avatar under its node, from the built-in resources, when one is first asked for.</summary>
public sealed class UIAutoLoadAvatar(UIAutoLoadAvatar.Type type) : Widget
{
    public const string FacePath = "Avatar/AvatarFace";
    public const string FrontPath = "Avatar/Avatar";
    public const string FullPath = "Avatar/AvatarFull";
    public const string RealPath = "Character/RealUI";
    public const string RealFrontPath = "Character/RealFrontUI";
    public const string RealFrontMaskInPath = "Character/RealFrontUIMaskIn";
    public const string RealFrontMaskOutPath = "Character/RealFrontUIMaskOut";

    public enum Type { Face, Front, Full, Real, RealFront, RealFrontMaskIn, RealFrontMaskOut }

    /// <summary>Null while no template is stored under its type's path.</summary>
    public UIAvatar? Avatar => field ??= Load();

    string Path => type switch
    {
        Type.Face => FacePath,
        Type.Front => FrontPath,
        Type.Full => FullPath,
        Type.Real => RealPath,
        Type.RealFront => RealFrontPath,
        Type.RealFrontMaskIn => RealFrontMaskInPath,
        _ => RealFrontMaskOutPath,
    };

    UIAvatar? Load()
    {
        if (BuiltInResources.Load<Template<UIAvatar>>(Path) is not { } template)
            return null;
        // Scale one and offset zero replace whatever the template set, so the avatar sits right on
        // its anchor under this node.
        var avatar = Node.Instantiate(template);
        (avatar.Node.LocalScale, avatar.LayoutRect.AnchoredPosition) = (Vector2.One, Vector2.Zero);
        return avatar;
    }
}
