namespace Snugfit.Engine;

/// <summary>Two fingers turning about each other.</summary>
public sealed class RotateGesture : TwoFingerGesture
{
    /// <summary>The turn in this step, in degrees anticlockwise.</summary>
    public float Degrees { get; private set; }

    private protected override bool Measure(Vector2 from, Vector2 to)
    {
        Degrees = float.RadiansToDegrees(MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)));
        return MathF.Abs(Degrees) > 3;
    }
}
