/*
 * Swaps the renderer's material on enabling and disabling; disabling applies DefaultMaterial, not
 * whichever material the sprite had before, and leaves the outline colour as set.
 */
namespace Orvo.Utils;

/// <summary>Outlines a sprite for as long as this is enabled.</summary>
public sealed class VQSpriteOutline(SpriteRenderer sprRenderer) : Component
{
    public Material EffectMaterial { get; init; } = Material.Outline;
    public Material DefaultMaterial { get; init; } = Material.Plain;

    public void SetColor(Color color) => sprRenderer.OutlineColor = color;

    protected override void OnEnable() => sprRenderer.Material = EffectMaterial;

    protected override void OnDisable() => sprRenderer.Material = DefaultMaterial;
}
