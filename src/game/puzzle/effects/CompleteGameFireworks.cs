/*
 * Runs the win sequence as a task nobody awaits: it closes the play view, turns the room to FL,
 * zooms to fit it, then switches the fireworks on and glides the camera. The callback comes only
 * after both timed steps. Zoom is locked from the start and panning from the second step, and
 * neither is released here.
 */
namespace Snugfit.Game;

/// <summary>Clears the screen, frames the finished room as it was designed, and lets off fireworks over it.</summary>
public sealed class CompleteGameFireworks(FillShadowGame game, Node objFireworks) : CompleteGameEffect
{
    const float StepSeconds = 0.5f;

    public Node ObjFireworks => objFireworks;

    public override void Show(Action? callback) => Play(callback).Forget();

    async Task Play(Action? callback)
    {
        var (bound, panZoom) = (game.BoundController, game.VqPanZoom);
        game.ViewRoomPlay.Close().Forget();
        (objFireworks.IsActive, Node.IsActive, panZoom.IsLockZoom) = (false, true, true);
        if (game.AreaManager.WorldDirect != IsoDirect.FL)
        {
            game.AreaManager.WorldDirect = IsoDirect.FL;
            bound.Rotate();
        }

        Node.Position = bound.WorldCenterPosition;
        // A fit size of 6 gives a scale of 6 / 4 = 1.5, so the fireworks grow with the view.
        Node.LocalScale = new Vector2(bound.FitCameraSize / Fireworks.DesignedZoom);
        await panZoom.ZoomSmooth(panZoom.Zoom, bound.FitCameraSize, StepSeconds);

        (objFireworks.IsActive, panZoom.EnableMoveArea, panZoom.IsLockedPan) = (true, false, true);
        panZoom.FlyTo(bound.WorldCenterPosition + Vector2.UnitY, isSmooth: true, StepSeconds);
        await Delay(StepSeconds);
        callback?.Invoke();
    }
}
