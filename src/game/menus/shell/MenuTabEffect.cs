namespace Snugfit.Game;

/// <summary>The look of a bottom tab: when it is selected a cushion appears, and its picture hops up onto it.</summary>
sealed class MenuTabEffect : UITabEffect
{
    const float HopSeconds = 0.25f;

    public required Node Cushion { get; init; }
    public required LayoutRect Icon { get; init; }

    public override void Play(bool selected)
    {
        base.Play(selected);
        Cushion.IsActive = selected;
        Icon.KillTweens();
        Icon.MoveAnchoredTo(new Vector2(0, selected ? 54 : 30), HopSeconds).SetEase(Ease.OutBack).SetUnscaled();
        Icon.ScaleTo(new Vector2(selected ? 1.4f : 1), HopSeconds).SetEase(Ease.OutBack).SetUnscaled();
    }
}
