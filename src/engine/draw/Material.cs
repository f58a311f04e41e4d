namespace Snugfit.Engine;

/// <summary>How a sprite's colours are changed as it is drawn.</summary>
public enum Material
{
    Plain,

    /// <summary>Lifted towards white by the renderer's brightness.</summary>
    Glow,
    Grey,
    Dark,

    /// <summary>With a rim around its shape, white unless the renderer has another colour for it.</summary>
    Outline,
}
