/*
 * Copies the dragged deco's sprite, colour, size, place and flip onto a picture in a clipped
 * window over the panel, anew in each frame, so it follows the drag without listening to any
 * event.
 */
namespace Snugfit.Game;

/// <summary>Draws, over the catalogue, the part of a dragged deco that the catalogue would hide.</summary>
sealed class UIHiveHeldDeco(HiveEditManager editor, Image picture) : Widget
{
    public static void Build(Node panel, HiveEditManager editor)
    {
        var window = panel.AddRect("HeldDeco");
        window.Clips = true;
        window.Add(new UIHiveHeldDeco(editor, window.Picture("Picture").Sized(0, 0)));
    }

    protected override void OnFrame()
    {
        var held = editor.IsDragging ? editor.Current?.Deco.Spr : null;
        // Set before the return, so that the picture empties as soon as the drag ends.
        picture.Sprite = held?.Sprite;
        if (held == null || Camera.Main is not { } camera)
            return;

        picture.Color = held.Color;
        // Converts world units to screen points, so the copy matches the deco at any zoom.
        picture.LayoutRect.Size = held.Bounds.Size / camera.UnitsPerPoint;
        picture.Node.Position = camera.WorldToScreen(held.Bounds.Center);
        picture.Node.LocalScale = new Vector2(held.FlipX ? -1 : 1, 1);
    }
}
