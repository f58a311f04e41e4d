namespace Snugfit.Game;

/// <summary>The puzzle's feedback in the world: the puff of a fill, the twinkle of a hint, and the sky and fireworks of a win.</summary>
public sealed partial class FillShadowGameEffect(FillShadowGame game) : Component
{
    const int SmokePreloadCount = 2;
    const float SmokeDisableAfter = 1.2f;
    const float FireworkFlashDisableAfter = 1.2f;

    public required VQObjectPool<Particles> PoolSmokeEffect { get; init; }
    public required Particles Twinkles { get; init; }
    public required CompleteGameFireworks CompleteFireworks { get; init; }
    public required Particles ObjFireworkFlash { get; init; }

    /// <summary>The sky behind the won room. A wonder gives it <see cref="EffectSprites.WonderSky"/>.</summary>
    public required SpriteRenderer ObjBgSkybox { get; init; }

    public void ShowEffectFitShadow(ZEFDecoShadow shadow)
    {
        if (ConfigManager.ConfigDeco.GetDecoById(shadow.Id) is not { } row)
        {
            Log.Error("null deco record {0}", shadow.Id);
            return;
        }

        var deco = shadow.Deco;
        var meanSide = (deco.Size.Y + (row.IsWallHang ? deco.Size.Z : deco.Size.X)) / 2;
        var puff = PoolSmokeEffect.Get()!;
        puff.Node.LocalScale = new Vector2(1 + MathF.Max(0, (meanSide - 2) * 0.2f));
        puff.Node.Position = IsoWorld.IsoToWorld(deco.CenterBottomIsoPosition);
        puff.Burst(EffectStyles.Current.Smoke, 18);
        puff.Burst(EffectStyles.Current.Stars, 7);
        After(SmokeDisableAfter, () => PoolSmokeEffect.Remove(puff));
        deco.Spr.Node.PunchScale(new Vector2(0.07f, -0.12f), 0.32f, vibrato: 2);
    }

    /// <summary>Any type but the fireworks shows nothing and never calls back.</summary>
    public void ShowEffectCompleteARoom(CompleteGameEffectType type, Action? callback)
    {
        if (type != CompleteGameEffectType.Fireworks)
            return;

        (ObjBgSkybox.Node.IsActive, ObjBgSkybox.Color) = (true, Color.White.WithAlpha(0));
        ObjBgSkybox.FadeTo(1, 0.7f);
        CompleteFireworks.Show(callback);
    }

    public void ShowEffectFireworkFlash()
    {
        ObjFireworkFlash.Node.IsActive = true;
        ObjFireworkFlash.Burst(EffectStyles.Current.Confetti, 120);
        After(FireworkFlashDisableAfter, () => ObjFireworkFlash.Node.IsActive = false);
    }

    public void StopEffectCompleteARoom() => CompleteFireworks.ObjFireworks.IsActive = ObjBgSkybox.Node.IsActive = false;

    public void ActiveEffectCompleteARoom() => CompleteFireworks.ObjFireworks.IsActive = ObjBgSkybox.Node.IsActive = true;

    protected override void OnWake()
    {
        StopEffectCompleteARoom();
        game.HintController.OnShowHintEvent.Listen(this, shadow => Twinkle(shadow, 10));
        Every(0.25f, TwinkleHints);
    }

    // A hinted deco looks much like a placed one; this tells them apart.
    void TwinkleHints()
    {
        var hinted = game.HintController.LstCurHintDecos;
        for (var i = 0; i < hinted.Count; i++)
            Twinkle(hinted[i], 3);
    }

    void Twinkle(ZEFDecoShadow shadow, int count) => Twinkles.Burst(EffectStyles.Current.Twinkle, count, shadow.Deco.Spr.Bounds.Center);
}
