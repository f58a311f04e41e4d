/*
 * Holds the particle styles as plain data, which the effects reach through Current and hand to a
 * burst. Twinkle and Confetti are copies of Stars, so a change to Stars also reaches them wherever
 * they set no value of their own. Shells holds one burst of three layers for each Party colour,
 * and rockets take them in turn.
 */
namespace Snugfit.Game;

/// <summary>How the puzzle's puffs, twinkles and fireworks look and move.</summary>
public sealed class EffectStyles
{
    static readonly Color Gold = Color.Hex(0xFFD95A);
    static readonly Color Cream = Color.Hex(0xFFF6DC);
    /// <summary>
    /// Static fields are initialised in the order they are written, so Gold has to stay above this
    /// list.
    /// </summary>
    static readonly Color[] Party = [Gold, Color.Hex(0xFF8FB1), Color.Hex(0x7FE3FF), Color.Hex(0xB4F57E), Color.Hex(0xFFA45C)];

    public static EffectStyles Current => Runtime.Current.Get<EffectStyles>();

    /// <summary>A ring of dust that rolls out along the floor.</summary>
    public ParticleStyle Smoke { get; } = new()
    {
        Sprite = EffectSprites.Dot,
        Colors = [Color.White, Cream],
        Seconds = (0.35f, 0.6f),
        Speed = (2.2f, 3),
        Spread = new Vector2(1, 0.5f),
        Drag = 6,
        Gravity = new Vector2(0, 0.7f),
        Size = (0.13f, 0.22f),
        Growth = 0.35f,
    };

    public ParticleStyle Stars { get; } = new()
    {
        Sprite = EffectSprites.Spark,
        Colors = [Gold, Palette.Yellow.Face, Color.White],
        Seconds = (0.5f, 0.8f),
        Speed = (1.3f, 2.3f),
        Direction = (35, 145),
        Drag = 1.5f,
        Gravity = new Vector2(0, -3),
        Size = (0.13f, 0.22f),
        Spin = (-200, 200),
        Growth = 0.4f,
    };

    /// <summary>Drifts about a hinted deco.</summary>
    public ParticleStyle Twinkle => field ??= Stars with
    {
        Speed = (1.5f, 2.4f),
        Direction = (0, 360),
        Drag = 4.5f,
        Gravity = new Vector2(0, 0.5f),
        Size = (0.1f, 0.17f),
    };

    /// <summary>
    /// Made on first read, because a property initialiser cannot refer to the instance's Stars.
    /// Sprite, Gravity, Spin and Growth come from there.
    /// </summary>
    public ParticleStyle Confetti => field ??= Stars with
    {
        Colors = Party,
        Seconds = (0.8f, 1.15f),
        Speed = (2, 8),
        Direction = (0, 360),
        Drag = 3,
        Size = (0.18f, 0.36f),
    };

    public ParticleStyle Trail { get; } = new()
    {
        Sprite = EffectSprites.Dot,
        Colors = [Cream, Gold],
        Seconds = (0.2f, 0.4f),
        Speed = (0, 0.25f),
        Size = (0.04f, 0.075f),
        Growth = 0.2f,
    };

    /// <summary>
    /// Keeps the order of Party: with five shells, rocket 7 takes index 7 % 5 = 2.
    /// </summary>
    public IReadOnlyList<Shell> Shells { get; } = [.. Party.Select(ShellOf)];

    static Shell ShellOf(Color color)
    {
        // The base of all three layers: Drag, Gravity and Spin set here also hold for the flash
        // and the heart.
        var ring = new ParticleStyle
        {
            Sprite = EffectSprites.Spark,
            Colors = [color],
            Seconds = (1.2f, 1.7f),
            Speed = (2.2f, 3.5f),
            Drag = 3.2f,
            Gravity = new Vector2(0, -0.8f),
            Size = (0.13f, 0.22f),
            Spin = (-120, 120),
            Growth = 0.4f,
            Fade = 0.4f,
        };
        // The flash stands still for exactly 0.4 seconds, while the heart keeps the ring's
        // lifetime but flies slower and so fills the middle.
        return new Shell(
            ring with { Sprite = LookSprites.Glow, Seconds = (0.4f, 0.4f), Speed = (0, 0), Size = (1, 1), Growth = 2.4f, Fade = 1 },
            ring,
            ring with { Sprite = EffectSprites.Dot, Colors = [color, Cream], Speed = (0.6f, 2.6f), Size = (0.05f, 0.09f) });
    }

    /// <summary>The three layers of one rocket's burst.</summary>
    public sealed record Shell(ParticleStyle Flash, ParticleStyle Ring, ParticleStyle Heart);
}
