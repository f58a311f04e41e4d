/*
 * Checks how often a frame calls HandOverDrawing while it draws sprites whose pictures alternate.
 * The host is configured with a counter in place of the real hand-over, and two frames are drawn
 * to compare the totals.
 */
using SkiaSharp;

namespace Snugfit.Tests;

public class HandOverTests
{
    [Theory]
    [InlineData(300, 2, 2)]
    [InlineData(300, 1, 0)]
    [InlineData(Painter.ChangesPerHandOver - 1, 2, 0)]
    [InlineData(Painter.ChangesPerHandOver, 2, 1)]
    public void A_frame_is_handed_to_the_driver_after_so_many_changes_of_picture(int sprites, int pictures, int handOvers)
    {
        var handedOver = 0;
        using var host = new TestHost(configure: options => options with { HandOverDrawing = () => handedOver++ });
        host.Scene.Child("Camera").Add(new Camera { OrthographicSize = Screen.Height / 2 });
        var textures = Enumerable.Range(0, pictures).Select(_ => Texture.Paint(4, 4, canvas => canvas.Clear(SKColors.Red))).ToList();
        for (var i = 0; i < sprites; i++)
        {
            // With two pictures each sprite differs from the one before, and the first counts as a
            // change too, so ChangesPerHandOver sprites give exactly one hand-over. With one
            // picture the count stays far below it.
            var sprite = new Sprite("dot", textures[i % pictures], pixelsPerUnit: 1);
            host.Scene.Child("Dot").Add(new SpriteRenderer { Sprite = sprite });
        }

        host.Draw().Dispose();
        Assert.Equal(handOvers, handedOver);

        // The count starts again with every frame.
        host.Draw().Dispose();
        // A count carried over would show in the case of one change too few, where two frames
        // together exceed the limit.
        Assert.Equal(2 * handOvers, handedOver);
        textures.ForEach(texture => texture.Dispose());
    }
}
