/*
 * Builds the nodes of the puzzle's effects and wires them into one component. Both skies hang from
 * the scene itself, with the dusk sky one sorting order above the day sky so that it covers it
 * when it fades in. The particles sit under a node of their own on the DecoUI layer.
 */
namespace Snugfit.Game;

public sealed partial class FillShadowGameEffect
{
    public static FillShadowGameEffect Build(Node scene, FillShadowGame game)
    {
        BuildSky(scene, game.MainCamera, EffectSprites.DaySky, order: -2);

        var effects = scene.Child("Effects");
        effects.Layer = LayerIdDefine.DecoUI;
        var finale = effects.Child("Finale");
        var fireworks = finale.Child("Fireworks");
        var flash = finale.Child("Flash");
        // The inner Add runs first, so the Particles exist before the Fireworks that draw with
        // them. The node is switched off next, since rockets rise while it is active.
        fireworks.Add(new Fireworks(fireworks.Add(new Particles())));
        (fireworks.IsActive, flash.IsActive, flash.LocalPosition) = (false, false, new Vector2(0, 2.6f));

        // Select is lazy: puffs are built only when this sequence is enumerated, and enumerating
        // it twice would build twice as many.
        var puffs = Enumerable.Range(0, SmokePreloadCount).Select(_ => BuildPuff(effects));
        return effects.Add(new FillShadowGameEffect(game)
        {
            PoolSmokeEffect = new VQObjectPool<Particles>(BuildPuff, effects, puffs),
            Twinkles = effects.Child("Twinkles").Add(new Particles()),
            CompleteFireworks = finale.Add(new CompleteGameFireworks(game, fireworks)),
            ObjFireworkFlash = flash.Add(new Particles()),
            ObjBgSkybox = BuildSky(scene, game.MainCamera, EffectSprites.DuskSky, order: -1),
        });
    }

    static Particles BuildPuff(Node parent) => parent.Child("Puff").Add(new Particles());

    static SpriteRenderer BuildSky(Node scene, Camera camera, Sprite sprite, int order)
    {
        // Larger than the view, since it follows a gliding camera one frame late.
        var sky = scene.Child("Sky").Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Bounds.Size * 1.15f, SortingOrder = order });
        sky.Node.Add(new AutoResizeSpriteRendererToScreen(camera, sky) { FitWidth = true, FollowCamera = true });
        return sky;
    }
}
