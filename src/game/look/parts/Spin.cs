namespace Snugfit.Game;

/// <summary>Turns its node steadily, on real time.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnFrame() => Node.LocalRotation = (Node.LocalRotation + degreesPerSecond * Time.RealDelta) % 360;
}
