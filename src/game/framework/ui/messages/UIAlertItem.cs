/*
 * Fills a row with pooled labels and images, then fades and raises it, and hands the item back to
 * its manager when the rise ends. The height is the sum of the rise and _lift, which MakeRoom
 * tweens separately, so that both can run at once. Show sets the contents, alpha and height anew,
 * so one item can serve many toasts.
 */
namespace Orvo.UI;

/// <summary>One toast: a row of texts and icons that rises and fades, and lets clicks through.</summary>
public sealed class UIAlertItem : Widget
{
    public const float MOVE_HEIGHT = 150;

    const float FadeSeconds = 1;
    const float LiftSeconds = 0.12f;

    readonly List<Label> _msgPool = [];
    readonly List<Image> _imgPool = [];
    float _lift;

    public required Template<Label> AlertMessage { get; init; }
    public required Template<Image> AlertIcon { get; init; }

    /// <summary>The parent of the row's parts; its own node unless set.</summary>
    public Node Container { get => field ?? Node; init; }

    public required Color AlertNormalColor { get; init; }
    public required Color AlertErrorColor { get; init; }

    /// <summary>Takes it back when it has faded.</summary>
    public UIAlertManager? Manager { get; set; }

    public void Show(float alertTimeShow, float startHeight, AlertType type, object?[] data)
    {
        Fill(data, type == AlertType.Error ? AlertErrorColor : AlertNormalColor);

        var group = Node.GetOrAdd<CanvasGroup>();
        // Tweens left from an earlier use would go on changing the alpha and height that are set
        // below.
        Node.KillTweens();
        (group.Alpha, group.BlocksInput, _lift) = (1, false, 0);
        // The fade ends together with the rise: a toast of 2 seconds waits 1 and then fades for 1.
        group.FadeTo(0, FadeSeconds).SetDelay(alertTimeShow - FadeSeconds).SetEase(Ease.OutExpo);
        Tween.Value(Node, startHeight, startHeight + MOVE_HEIGHT, alertTimeShow, MoveTo)
            .SetEase(Ease.Linear)
            .OnComplete(() => Manager?.EnqueueAlertItem(this));
        // Places the row at once, since a reused item still stands where its last rise ended.
        MoveTo(startHeight);

        void MoveTo(float height) => LayoutRect.AnchoredPosition = new Vector2(0, height + _lift);
    }

    /// <summary>Moves up by its own height, out of the way of a newer toast.</summary>
    public void MakeRoom() => Tween.To(Node, () => _lift, lift => _lift = lift, _lift + LayoutRect.Size.Y, LiftSeconds);

    void Fill(object?[] data, Color textColor)
    {
        foreach (var part in _msgPool.Concat<Graphic>(_imgPool))
            part.Node.IsActive = false;

        foreach (var element in data)
        {
            // An empty string, a null or any other type is logged and skipped, and the rest of the
            // row still appears.
            if (element is string { Length: > 0 } text)
            {
                var label = Append(_msgPool, AlertMessage);
                (label.Text, label.Color) = (text, textColor);
            }
            else if (element is Sprite sprite)
            {
                Append(_imgPool, AlertIcon).Sprite = sprite;
            }
            else
            {
                Log.Error("[Show Alert] Wrong data");
            }
        }
    }

    T Append<T>(List<T> pool, Template<T> template) where T : Graphic
    {
        var part = pool.Find(idle => !idle.Node.IsActive);
        if (part == null)
            pool.Add(part = Container.Instantiate(template));
        part.Node.IsActive = true;
        // Going last keeps the parts in the order of the data, whichever pool or earlier place
        // they come from.
        part.Node.SiblingIndex = int.MaxValue;
        return part;
    }
}
