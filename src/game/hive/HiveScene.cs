namespace Snugfit.Game;

/// <summary>Adds the home to the menu scene: its world under all the views, its tab's view, and the editor's.</summary>
public static class HiveScene
{
    /// <summary>At the closest the camera shows a corner of a room; at the furthest, a room and the slots around it.</summary>
    const float ZoomMin = 2.5f, ZoomMax = 12;

    /// <summary>The world that the camera can reach while a room is edited, around the middle of its floor.</summary>
    static readonly Vector2 EditArea = new(9, 15);

    public static void Build(Node scene, Node views, UIMainMenuTopBar topBar, BottomMenuUI bottomBar)
    {
        var node = scene.Child("Hive");
        var factory = new DecoFactory(DecoTemplates.World(scene));
        var world = node.Child("Slots").Add(new HiveManager { Factory = factory, BottomMenuUI = bottomBar });
        var editor = BuildEditor(node, world);

        var fingers = node.Add(new FingerEventSystem());
        var raycaster = node.Add(new HiveFingerRaycaster { FingerSystem = fingers, EditManager = editor });
        var panZoom = node.Add(new VQPanZoom
        {
            FingerSystem = fingers,
            MoveArea = node.Child("MoveArea").Add(new ScreenBounding { RoomSize = EditArea }),
            EnableMoveArea = false,
            AutoFixZoomMax = false,
            AutoSetZoomMax = true,
            ZoomMin = ZoomMin,
            ZoomMax = ZoomMax,
        });
        editor.OnDragChange.Listen(panZoom, isDragging => panZoom.IsLockedPan = isDragging);

        UIHiveView.Build(views, raycaster, panZoom, UIHiveEditView.Build(views, raycaster, panZoom, topBar));
    }

    static HiveEditManager BuildEditor(Node parent, HiveManager world)
    {
        // A deco in the player's hand hangs from this node.
        var node = parent.Child("Editor");
        node.Add(new SortingGroup
        {
            SortingLayerName = nameof(DemoSortingLayerName.Indoor),
            SortingOrder = ZEFDefine.DecoHighestSortingLayerOrder,
        });
        var editor = node.Add(new HiveEditManager { HiveManager = world, Recording = node.Add(new HiveEditRecording()) });

        var background = parent.Child("Background");
        background.Add(new BoxCollider { Size = new Vector2(10_000) });
        background.Add(new FingerEventObjectTrigger()).OnTap.Listen(editor, _ => editor.OnBackgroundClick());
        return editor;
    }
}
