namespace Snugfit.Game;

/// <summary>The icons of one flight. The first to land sends them all back to their pool.</summary>
public sealed class UIDoJumpGroup(IReadOnlyList<UIDoJump> lstJumpItems) : PomeliObjectPoolItem
{
    public void Play(UIDoJumpManager.PathSetting path, UIDoJumpManager.JumpSetting? setting)
    {
        foreach (var item in lstJumpItems)
        {
            item.OnComplete ??= () => Node.IsActive = false;
            item.Play(path, setting);
        }
    }
}
