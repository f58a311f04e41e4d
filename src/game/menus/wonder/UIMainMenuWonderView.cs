/*
 * Runs the tab from showing to hiding. Each showing displays the spinner and asks the backend; a
 * reply first clears the progress of wonders no longer listed, then sets the clock, fills the list
 * and starts the countdown, while no reply brings up the offline card. SetupDataFromServer also
 * serves the refresh at the end of a period. _visit ties each answer to the visit that asked for
 * it.
 */
namespace Snugfit.Game;

/// <summary>The menu's Wonders tab: asks the backend which wonders are on, and lists them.</summary>
public sealed partial class UIMainMenuWonderView : UIView
{
    static readonly Vector2 PosTooltip = new(96, 400);

    List<ConfigWonderRecord> _lstConfigWonder = [];

    // Counts the showings and hidings; an answer to an earlier one is dropped.
    int _visit;

    public required RecyclingList Scroll { get; init; }
    public required UIMainMenuWonderHeader Header { get; init; }
    public required Node TmpNoticeInternet { get; init; }
    public required Node ImgWaiting { get; init; }

    static PlayerWonder Saves => PlayerDatabase.Instance.Wonder;

    public void OnInfoClick() => UITooltipManager.Instance.Show(
        LocalizationManager.GetString("txtInfoWonder", LocalizationCategory.MessagePopup), PosTooltip.X, PosTooltip.Y);

    /// <summary>
    /// The index is a position in _lstConfigWonder; one outside it gives null and leaves no tile
    /// set up.
    /// </summary>
    public Component? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (_lstConfigWonder.ElementAtOrDefault(index) is not { } wonder)
            return null;
        var tile = list.CellFor<UIMainMenuWonderItem>(index);
        tile?.Setup(wonder);
        return tile;
    }

    protected override void OnShowing()
    {
        base.OnShowing();
        EndVisit();
        Header.Setup();
        ShowOnly(ImgWaiting);
        NoticeManager.Instance.OnShowWonder();
        Enter().Forget();
    }

    protected override void OnHiding()
    {
        base.OnHiding();
        EndVisit();
    }

    /// <summary>A reward that is still to be claimed keeps its record.</summary>
    static void RemoveProgress(int wonderId)
    {
        if (!Saves.PendingRewardIds.Contains(wonderId))
            Saves.RemoveWonder(wonderId);
    }

    /// <summary>
    /// Takes every wonder of the table that is missing from the list, so an empty list takes them
    /// all. The save is looked at before RemoveProgress, which may delete it, so that an unfinished
    /// wonder can still be logged.
    /// </summary>
    static void RemoveUnlisted(List<int> listed)
    {
        foreach (var id in ConfigManager.ConfigWonder.Records.Select(wonder => wonder.Id).Except(listed))
        {
            if (Saves.GetWonderClone(id) is { IsComplete: false })
                AnalyticsManager.LogEvent(AnalyticEventID.unfinish_wonder, AnalyticParam.id, $"{id}");
            RemoveProgress(id);
        }
    }

    Task<bool> CheckInternetConnection() => Runtime.Require<IBackend>().IsReachable();

    async Task Enter()
    {
        if (await SetupDataFromServer() is not { } reply)
            return;
        ShowList(reply);
        // Only after ShowList, since GetStatus depends on the times set there.
        LocalNotification.Instance.OnResponseWonder(GetStatus(), reply);
    }

    /// <returns>Null when there is no reply, which the view then says, or when the view has been left since.</returns>
    async Task<WonderGetActiveResponse?> SetupDataFromServer()
    {
        // If this is 3 and the tab is hidden during the wait, _visit becomes 4 and the reply is
        // dropped before it can touch the saves or the display.
        var visit = _visit;
        var reply = await CheckInternetConnection() ? await new WonderGetActiveRequest().Call<WonderGetActiveResponse>() : null;
        if (visit != _visit || !IsAlive)
            return null;

        if (reply == null)
            ShowOnly(TmpNoticeInternet);
        else
            RemoveUnlisted(reply.ListIds);
        return reply;
    }

    void ShowList(WonderGetActiveResponse reply)
    {
        // Times and records come before Scroll.Init, which needs the count and whose tiles read
        // the phase and time left as they are set up.
        SetupTime(reply);
        SetupConfig(reply);
        ShowOnly(Scroll.Node);
        Scroll.Init(_lstConfigWonder.Count, OnGetItemByIndex);
        _countdown = StartRoutine(CountDownRemainTime());
    }

    /// <summary>An id that the table lacks is left out.</summary>
    void SetupConfig(WonderGetActiveResponse reply) =>
        _lstConfigWonder = [.. reply.ListIds.Select(ConfigManager.ConfigWonder.GetById).OfType<ConfigWonderRecord>()];

    void ShowOnly(Node state)
    {
        foreach (var part in (Node[])[Scroll.Node, TmpNoticeInternet, ImgWaiting])
            part.IsActive = part == state;
    }

    /// <summary>
    /// Called on showing as well as hiding, so a new visit never runs beside an earlier countdown.
    /// </summary>
    void EndVisit()
    {
        _visit++;
        _countdown?.Stop();
    }
}
