namespace Snugfit.Game;

/// <summary>
/// Tells the player, once, on the first screen after the loading screen, that part of the data folder was damaged and set aside: what
/// could not be used, what came back and from where, and what started again. A toast, since it must reach them above a tutorial too.
/// The log has the details.
/// </summary>
public sealed class DataDamageNotice : Component
{
    /// <summary>Two sentences take longer to read than the usual toast lasts.</summary>
    const float ReadingSeconds = 6;

    /// <summary>How fast a player reads, for a notice longer than two short sentences.</summary>
    const float LettersPerSecond = 20;

    static readonly char[] Digits = [.. "0123456789"];

    bool _hasArrived;

    public static DataDamageNotice Build(Node parent, PomeliSceneManager scenes)
    {
        var notice = parent.Add(new DataDamageNotice());
        scenes.OnChangeSceneEvent.Listen(notice, notice.OnChangeSceneEvent);
        return notice;
    }

    void OnChangeSceneEvent(string sceneName, LoadState loadState)
    {
        if (_hasArrived || loadState != LoadState.Finished || sceneName == nameof(ZEFDefine.SceneName.scene_login))
            return;
        _hasArrived = true;
        var damage = Runtime.Get<DamageFound>();
        if (damage.What.Count > 0)
            Show(this, WhatHappened(damage), AlertType.Error);
    }

    /// <summary>Shows the term as a toast that lasts long enough to be read, once the loading screen has gone.</summary>
    internal static void Tell(Component host, string term, AlertType type, params object[] values) => Show(host, Say(term, values), type);

    /// <summary>What could not be used, what came back and from where, and what started again, a sentence each.</summary>
    static string WhatHappened(DamageFound damage)
    {
        var said = new List<string>();
        if (damage.SignedOutBy is { } signedOutBy)
            said.Add(Say("txtDataSignedOut", signedOutBy));
        if (damage.Unusable.Count > 0)
            said.Add(Say("txtDataUnusable", string.Join(", ", damage.Unusable)));
        if (said.Count == 0)
            said.Add(Say("txtDataDamaged"));

        var fresh = damage.Fresh.Count > 0 ? Parts(damage.Fresh) : null;
        if (damage.CopyAge is { } age)
        {
            said.Add(Say(damage.IsRestored ? "txtDataFromCloudAndCopy" : "txtDataFromCopy", Ago(age)));
            if (fresh != null)
                said.Add(Say("txtDataNeitherCopy", fresh));
        }
        else if (damage.IsRestored)
            said.Add(fresh == null ? Say("txtDataFromCloud") : Say("txtDataRestOfCloud", fresh));
        else if (fresh != null)
            said.Add(Say("txtDataPartsFresh", fresh));
        else if (damage.SignedOutBy == null && !damage.IsLocalLost)
            said.Add(Say("txtDataGoesOn"));

        if (damage.IsLocalLost)
            said.Add(Say(damage.IsRestored ? "txtDataUnkeptFresh" : "txtDataAllFresh"));
        return string.Join(" ", said);
    }

    /// <summary>What the records are to the player, each named once.</summary>
    static string Parts(IEnumerable<string> records) =>
        string.Join(", ", records.Select(record => Say(PartOf(record.TrimEnd(Digits)))).Distinct());

    static string PartOf(string kind) => kind switch
    {
        nameof(PropertiesModel) => "txtPartCoins",
        nameof(EnergyModel) => "txtPartEnergy",
        nameof(InventoryModel) => "txtPartStore",
        nameof(RoomModel) => "txtPartRooms",
        nameof(RoomTypeModel) or nameof(RoomThemeModel) => "txtPartCollections",
        nameof(TutorialModel) => "txtPartLessons",
        nameof(HiveModel) or nameof(HiveRoomModel) => "txtPartHome",
        nameof(SocialModel) => "txtPartPages",
        _ => "txtPartOther",
    };

    /// <summary>To the nearest minute, hour or day.</summary>
    static string Ago(TimeSpan age) => (Math.Round(age.TotalMinutes), Math.Round(age.TotalHours)) switch
    {
        ( < 1, _) => Say("txtAgeMoment"),
        (var minutes and < 60, _) => Count((int)minutes, "txtAgeMinute", "txtAgeMinutes"),
        (_, var hours and < 24) => Count((int)hours, "txtAgeHour", "txtAgeHours"),
        _ => Count((int)Math.Min(Math.Round(age.TotalDays), int.MaxValue), "txtAgeDay", "txtAgeDays"),
    };

    static string Count(int count, string one, string many) => count == 1 ? Say(one) : Say(many, count);

    static string Say(string term, params object[] values) => LocalizationManager.GetString(term, LocalizationCategory.NONE, values);

    static void Show(Component host, string text, AlertType type)
    {
        host.After(Wait.Until(() => !PomeliSceneManager.Instance.OverlayLoading.Node.IsActive), () =>
            UIManager.ShowAlertMessage(text, type, Math.Max(ReadingSeconds, text.Length / LettersPerSecond)));
    }
}
