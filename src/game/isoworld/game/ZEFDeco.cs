namespace ZEF;

/// <summary>The game's deco, which can show as the silhouette of its footprint, glow, or lose its colours.</summary>
public sealed class ZEFDeco : Deco
{
    Sprite? _sprShadow;

    public SpriteGlowEffect? GlowEffect { get; init; }
    public SpriteColorlessEffect? ColorlessEffect { get; init; }
    public bool IsShowingShadow { get; set; }

    /// <summary>Makes it glow above the whole room.</summary>
    public bool EnableHintEffect
    {
        set
        {
            Spr.Node.Layer = value ? LayerIdDefine.DecoEditing : LayerIdDefine.Default;
            SetGlowEffect(value);
        }
    }

    /// <summary>Whether it is scenery, which is never a silhouette.</summary>
    public bool IsStatic => Info is DecoInfo { IsStatic: true };

    /// <summary>Swaps the art for the silhouette, which is hidden if it stands on another silhouette.</summary>
    public void ShowShadow(PomeliAtlas shadowAtlas, Color shadowColor)
    {
        if (IsStatic)
            return;
        _sprShadow = shadowAtlas.GetSprite(ZEFDecoUtil.GetShadowSpriteName(FLIsoSize, IsWallHang));
        if (_sprShadow == null)
        {
            Log.Error("sprite shadow is null !!!");
            return;
        }

        Spr.Sprite = _sprShadow;
        Spr.Color = shadowColor;
        if (!IsWallHang)
        {
            // Footprints are drawn with their longer side along x.
            if (FLIsoSize.X < FLIsoSize.Y)
                Spr.Node.LocalScale = new Vector2(-1, 1);
            if (Parent is ZEFDeco { IsShowingShadow: true })
                Spr.IsEnabled = false;
        }

        IsShowingShadow = true;
    }

    public void HideShadow()
    {
        if (IsStatic)
            return;
        Spr.Node.LocalScale = Vector2.One;
        Spr.IsEnabled = true;
        Spr.Color = Color.White;
        IsShowingShadow = false;
        Refresh();
    }

    public override void Refresh()
    {
        base.Refresh();
        if (IsShowingShadow)
            Spr.Sprite = _sprShadow;
    }

    public void SetGlowEffect(bool isShow)
    {
        if (GlowEffect == null)
            Log.Error("glow effect null !!!");
        else
            GlowEffect.SetupEffect(isShow);
    }

    public void SetColorlessEffect(bool isShow)
    {
        if (ColorlessEffect == null)
            Log.Error("_colorless effect null !!!");
        else
            ColorlessEffect.SetupEffect(isShow);
    }

    public void SetActive() => Node.IsActive = true;

    public void SetInActive() => Node.IsActive = false;
}
