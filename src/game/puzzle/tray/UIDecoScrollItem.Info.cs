namespace Snugfit.Game;

public sealed partial class UIDecoScrollItem
{
    /// <summary>One item of the tray. Two that look alike are still two items, so this is no record.</summary>
    public sealed class Info(ZEFDecoShadow shadow)
    {
        public int Id { get; } = shadow.Id;
        public int Color { get; } = shadow.Color;
        public Sprite? Spr { get; } = shadow.Spr;

        /// <summary>An <see cref="IsoDirect"/>: its silhouette's or, one time in two, the mirror of that.</summary>
        public int WorldDirect { get; set; } = shadow.Deco.WorldDirect ^ VQUtils.RandomInt(0, 2);

        /// <inheritdoc cref="ZEFDecoShadow.IsFitWithUIItem"/>
        public bool CanFill(ZEFDecoShadow silhouette) => silhouette.IsFitWithUIItem(Id, Color, WorldDirect);
    }
}
