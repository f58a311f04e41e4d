/*
 * Keeps one jumper for each currency and moves it between the positions of two rectangles. An
 * active node marks a jumper as in the air: a flight switches it on, Land switches it off, and
 * OnWake starts all three off. Each flight shows the input-blocking panel at its start and hides
 * it on landing.
 */
namespace Snugfit.Game;

/// <summary>Carries a currency's icon, with a free text beside it, across the screen; one of each currency at a time.</summary>
public sealed class UIJumpEffectManager : ManualSingletonMono<UIJumpEffectManager>
{
    public enum JumpEffectType { Coin, Gem, Energy }

    public required UIJumpEffectObject JumpCoinObj { get; init; }
    public required UIJumpEffectObject JumpGemObj { get; init; }
    public required UIJumpEffectObject JumpEnergyObj { get; init; }

    public static UIJumpEffectManager Build(Node canvas) => canvas.Add(new UIJumpEffectManager
    {
        JumpCoinObj = UIJumpEffectObject.Build(canvas, ItemType.Coin),
        JumpGemObj = UIJumpEffectObject.Build(canvas, ItemType.Gem),
        JumpEnergyObj = UIJumpEffectObject.Build(canvas, ItemType.Energy),
    });

    /// <summary>While that currency is still in the air nothing flies, and the callback is not called.</summary>
    public void ShowEffectMoveJumpObject(
        JumpEffectType type, EffectJumpData data, Action? onComplete, string leftText, EffectJumpSetting? setting = null)
    {
        var jumper = type switch
        {
            JumpEffectType.Coin => JumpCoinObj,
            JumpEffectType.Gem => JumpGemObj,
            JumpEffectType.Energy => JumpEnergyObj,
            _ => null,
        };
        if (jumper == null)
            Log.Error("Error! Jump other type: {0}", type);
        // Turns back a null jumper, from a type that the switch does not know, as well as one
        // still in the air.
        if (jumper is not { IsJumping: false })
            return;

        setting ??= new EffectJumpSetting();
        UIInputBlockingPanel.Instance.Show(showLoadingIcon: false);
        // Text and place are set before the node is switched on, so that those of the last flight
        // are not seen.
        jumper.Setup(leftText);
        jumper.Node.Position = data.FromLocalRect.Position;
        jumper.Node.IsActive = true;
        jumper.Node.JumpTo(data.ToLocalRect.Position, setting.JumpPower, jumps: 1, setting.Duration)
            .SetEase(setting.JumpType)
            .OnComplete(Land);

        void Land()
        {
            // Node and panel are both dealt with before the callback, which may start another
            // flight of this currency: the jumper is free by then, and the new flight's blocking
            // is not undone here.
            jumper.Node.IsActive = false;
            UIInputBlockingPanel.Instance.Hide();
            onComplete?.Invoke();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // IsJumping reads the node's state, so a jumper left on here would be refused every
        // flight.
        JumpCoinObj.Node.IsActive = JumpGemObj.Node.IsActive = JumpEnergyObj.Node.IsActive = false;
    }

    /// <param name="LocalCamera">Not read.</param>
    public sealed record EffectJumpData(LayoutRect FromLocalRect, LayoutRect ToLocalRect, Camera? LocalCamera = null);

    public sealed record EffectJumpSetting(float JumpPower = 1, float Duration = 0.8f, Ease JumpType = Ease.OutFlash);
}
