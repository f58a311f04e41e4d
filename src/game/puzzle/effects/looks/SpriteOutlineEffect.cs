namespace Snugfit.Game;

/// <summary>Draws a rim around a sprite for as long as it is switched on.</summary>
public sealed class SpriteOutlineEffect(SpriteRenderer sprRender) : Component
{
    readonly Material _originMaterial = sprRender.Material;

    public void SetupEffect(bool isShow) => sprRender.Material = isShow ? Material.Outline : _originMaterial;
}
