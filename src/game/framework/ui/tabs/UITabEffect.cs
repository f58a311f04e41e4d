namespace Orvo.UI;

/// <summary>The look of the <see cref="UITabButton"/> on its node.</summary>
public class UITabEffect : TabLook
{
    public virtual void Play(bool selected) => Apply(selected);
}
