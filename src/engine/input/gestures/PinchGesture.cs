namespace Snugfit.Engine;

/// <summary>Two fingers spreading or closing, or a turn of the wheel, which is a whole pinch at once.</summary>
public sealed class PinchGesture : TwoFingerGesture
{
    const float SpreadPerNotch = 1.12f;

    internal override void OnWheel(Pointer mouse, float notches)
    {
        Report(GestureState.Began, mouse, mouse.Position);
        ScaleMultiplier = MathF.Pow(SpreadPerNotch, notches);
        Report(GestureState.Executing, mouse, mouse.Position);
        ScaleMultiplier = 1;
        Report(GestureState.Ended, mouse, mouse.Position);
    }

    private protected override bool Measure(Vector2 from, Vector2 to)
    {
        ScaleMultiplier = to.Length() / from.Length();
        return MathF.Abs(ScaleMultiplier - 1) > 0.03f;
    }
}
