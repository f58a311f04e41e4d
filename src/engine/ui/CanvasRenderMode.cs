namespace Snugfit.Engine;

/// <summary>What the positions inside a <see cref="Canvas"/> mean.</summary>
public enum CanvasRenderMode
{
    /// <summary>Screen points.</summary>
    ScreenSpaceOverlay,

    /// <summary>Points before the canvas's own camera, which sees exactly the stage.</summary>
    ScreenSpaceCamera,

    /// <summary>Points of the world, seen through the main camera. Such a canvas is only looked at: the pointer passes through.</summary>
    WorldSpace,
}
