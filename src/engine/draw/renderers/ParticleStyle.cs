namespace Snugfit.Engine;

/// <summary>How the particles of a burst look and move. Each takes its own value between the two ends of every range.</summary>
public sealed record ParticleStyle
{
    public required Sprite Sprite { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public (float Min, float Max) Seconds { get; init; } = (1, 1);

    /// <summary>In world units a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (1, 1);

    /// <summary>In degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width at birth, in world units.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>In degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Scales the starting velocity; (1, 0.5) lays a ring flat on an isometric floor.</summary>
    public Vector2 Spread { get; init; } = Vector2.One;

    public Vector2 Gravity { get; init; }

    /// <summary>The rate at which speed decays, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The last part of its life, 0 to 1, over which a particle fades out.</summary>
    public float Fade { get; init; } = 0.5f;
}
