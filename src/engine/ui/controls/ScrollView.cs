namespace Snugfit.Engine;

/// <summary>Scrolls one child rectangle, usually a row or column that fits its content.</summary>
public sealed class ScrollView(Axis axis) : Scroller(axis)
{
    public required LayoutRect Content { get; init; }

    private protected override float ContentLength => Content.Size[(int)Axis];

    private protected override void Arrange() => Hang(Content, 0);
}
