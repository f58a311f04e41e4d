namespace Snugfit.Engine;

/// <summary>How a rotation reads its angle. With one axis to turn about, the two adding modes are alike.</summary>
public enum RotateMode
{
    /// <summary>To the angle, the short way round.</summary>
    Fast,

    /// <summary>To the angle as given, whole turns included.</summary>
    FastBeyond360,
    WorldAxisAdd,
    LocalAxisAdd,
}
