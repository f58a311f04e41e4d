namespace Snugfit.Game;

/// <summary>Draws a sprite in greys for as long as it is switched on.</summary>
public sealed class SpriteColorlessEffect(SpriteRenderer target) : Component
{
    readonly Material _originMaterial = target.Material;

    public bool IsShowing { get; private set; }

    public void SetupEffect(bool isShow)
    {
        if (isShow == IsShowing)
            return;
        IsShowing = isShow;
        target.Material = isShow ? Material.Grey : _originMaterial;
    }
}
