namespace Snugfit.Game;

public sealed partial class UISceneTheme
{
    /// <summary>One room about fills the width of the screen.</summary>
    const float ClosestZoom = 4;

    public static void Build(Node scene)
    {
        var camera = scene.Camera();
        var fingers = scene.Add(new FingerEventSystem { Tap = false });
        var moveArea = scene.Child("MoveArea").Add(new ScreenBounding());
        var panZoom = scene.Add(new VQPanZoom { Cam = camera, FingerSystem = fingers, MoveArea = moveArea, AutoFixZoomMax = false });
        panZoom.ZoomMin = ClosestZoom;
        var map = scene.Add(new MapManager(DecoTemplates.World(scene)));

        // The rooms climb upwards from the middle of the ground that the camera centres on.
        var glow = moveArea.Node.Child("Glow").Add(new SpriteRenderer { Sprite = LookSprites.Glow, SortingOrder = -1 }).Node;
        (glow.LocalPosition, glow.LocalScale) = (new Vector2(0, 3), new Vector2(17));

        var views = scene.Canvas("Theme");
        var review = UIViewThemeReview.Build(views, camera);
        scene.Add(new UIThemeViewManager { ViewManager = views.Add(new UIViewManager()), ViewThemeReview = review });
        scene.Add(new UISceneTheme { MapManager = map, RoomThemeMap = scene.Add(new RoomThemeMap(map, panZoom, moveArea)) });
    }
}
