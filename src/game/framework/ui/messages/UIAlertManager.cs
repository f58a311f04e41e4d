namespace Orvo.UI;

/// <summary>Shows toasts in the order they arrive, a little apart.</summary>
public sealed class UIAlertManager : Component
{
    public const float SHOW_DELAY = 0.5f;

    const float StartHeight = 20;

    readonly Queue<UIAlertItem> _alertItemPool = [];
    readonly Queue<AlertData> _pendingAlerts = [];
    Routine? _showingAlerts;

    public required Template<UIAlertItem> AlertTemplate { get; init; }

    /// <summary>The parent of the toasts; its own node unless set.</summary>
    public Node AlertContainer { get => field ?? Node; init; }

    /// <summary>Seconds of game time that a toast lasts.</summary>
    public float AlertTimeShow { get; init; } = 2;

    /// <param name="seconds">Of game time; without it, <see cref="AlertTimeShow"/>.</param>
    public void ShowAlertMessage(string message, AlertType type = AlertType.Normal, float? seconds = null) =>
        Enqueue(new AlertData([message], type, seconds ?? AlertTimeShow));

    /// <param name="data">Texts and sprites, shown side by side.</param>
    public void ShowAlertMessage(AlertType type, params object?[]? data)
    {
        if (data != null)
            Enqueue(new AlertData(data, type, AlertTimeShow));
    }

    public void EnqueueAlertItem(UIAlertItem item)
    {
        item.Node.IsActive = false;
        _alertItemPool.Enqueue(item);
    }

    void Enqueue(AlertData alert)
    {
        _pendingAlerts.Enqueue(alert);
        if (_showingAlerts?.IsRunning != true)
            _showingAlerts = StartRoutine(ShowPending());
    }

    IEnumerator<Wait> ShowPending()
    {
        while (_pendingAlerts.TryDequeue(out var alert))
        {
            foreach (var older in AlertContainer.GetInChildren<UIAlertItem>().Where(older => older.Node.IsActive))
                older.MakeRoom();

            var item = _alertItemPool.TryDequeue(out var idle) ? idle : AlertContainer.Instantiate(AlertTemplate);
            item.Manager = this;
            item.Node.IsActive = true;
            item.Node.SiblingIndex = int.MaxValue;
            item.Show(alert.Seconds, StartHeight, alert.Type, alert.Data);
            yield return Wait.Seconds(SHOW_DELAY);
        }
    }

    readonly record struct AlertData(object?[] Data, AlertType Type, float Seconds);
}
