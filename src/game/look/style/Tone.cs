namespace Snugfit.Game;

/// <summary>One colour in its three strengths, and what is written on it.</summary>
public sealed class Tone(uint face, uint lip, uint wash)
{
    public Color Face { get; } = Color.Hex(face);

    /// <summary>The darker edge under a button, and the outline of white text on the face.</summary>
    public Color Lip { get; } = Color.Hex(lip);

    /// <summary>Pale enough to lie behind cards and brown text.</summary>
    public Color Wash { get; } = Color.Hex(wash);

    public Color Ink { get; init; } = Color.White;

    /// <summary>The top of the face, where the light falls.</summary>
    public Color Shine => Color.Lerp(Face, Color.White, 0.22f);
}
