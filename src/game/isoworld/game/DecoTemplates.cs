namespace ZEF;

/// <summary>The bare objects of the isometric world. <see cref="DecoFactory"/> gives the rooms and decos their substance.</summary>
public static class DecoTemplates
{
    /// <summary>Adds a scene's world, and sets up the layers that it is drawn in.</summary>
    public static AreaManager World(Node scene)
    {
        var world = scene.Runtime.World;
        world.SortingLayers = [ZEFDefine.SortingLayerDefault, .. Enum.GetNames<DemoSortingLayerName>()];
        world.OverlayLayers = LayerMask.Of(LayerIdDefine.DecoEditing, LayerIdDefine.DecoUI);
        return scene.Child(nameof(AreaManager)).Add(new AreaManager());
    }

    /// <summary>A room draws nothing and takes no touches itself: its floor and walls are decos.</summary>
    public static Template<DecoRoot> Room(AreaManager areas) => parent =>
    {
        var node = parent.Child("Room");
        return node.Add(new DecoRoot
        {
            AreaManager = areas,
            Spr = node.Child("Sprite").Add(new SpriteRenderer()),
            BoxCol = node.Add(new BoxCollider { IsEnabled = false }),
        });
    };

    public static Template<ZEFDeco> Deco(AreaManager areas) => parent =>
    {
        var node = parent.Child("Deco");
        var sprite = node.Child("Sprite").Add(new SpriteRenderer());
        node.Add(new FingerEventObjectTrigger());
        return node.Add(new ZEFDeco
        {
            AreaManager = areas,
            Spr = sprite,
            BoxCol = node.Add(new BoxCollider()),
            GlowEffect = sprite.Node.Add(new SpriteGlowEffect(sprite)),
            ColorlessEffect = sprite.Node.Add(new SpriteColorlessEffect(sprite)),
        });
    };
}
