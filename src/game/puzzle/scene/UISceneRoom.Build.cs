/*
 * Assembles the puzzle scene in code. Build puts the entry component on the scene, makes the
 * FillShadowGame with its camera, areas and room builder, and passes that game to the controllers,
 * effects and views, so it has to exist before them. Starting the play is left to UISceneRoom,
 * whose OnStart leads to the opener.
 */
namespace Snugfit.Game;

public sealed partial class UISceneRoom
{
    public static void Build(Node scene)
    {
        var game = BuildPuzzle(scene, scene.Add(new UISceneRoom()));
        scene.Add(new FillShadowGameHint(game));
        scene.Add(new FillShadowGameMode(game));
        scene.Add(new FillShadowGameCheat(game));
        // UISceneRoom looks up this controller, the wonder controller and the tutorial linker on
        // its own Node, so they belong on the same scene node.
        scene.Add(new RoomModeController(game));
        scene.Add(new WonderModeController(game));
        scene.Add(new TutLinkerSceneRoom(game));
        FillShadowGameEffect.Build(scene, game);

        var views = scene.Canvas("Views");
        scene.Add(new UIRoomViewManager { ViewManager = views.Add(new UIViewManager()) });
        UIViewRoomPlay.Build(views, game);
        UIViewRoomCompleted.Build(views, game);
        UIHeldDeco.Build(scene.Canvas("Hand", CanvasOrder.Flights), game);
    }

    static FillShadowGame BuildPuzzle(Node scene, UISceneRoom entry)
    {
        var camera = scene.Camera();
        var areas = DecoTemplates.World(scene);
        var fingers = scene.Add(new FingerEventSystem { Tap = false });
        // Shared: the bound controller sets its room size and centre, and panZoom holds the same
        // object.
        var moveArea = scene.Child("MoveArea").Add(new ScreenBounding());
        var panZoom = scene.Add(new VQPanZoom
        {
            Cam = camera,
            FingerSystem = fingers,
            MoveArea = moveArea,
            AutoFixZoomMax = false,
            FramesWhenZoomedOut = true,
        });
        return scene.Add(new FillShadowGame
        {
            SceneManager = entry,
            AreaManager = areas,
            RoomManager = scene.Add(new RoomManager(areas)),
            FingerEventSystem = fingers,
            VqPanZoom = panZoom,
            MainCamera = camera,
            BoundController = scene.Add(new FillShadowGameScreenBound(areas, panZoom, moveArea)),
        });
    }
}
