namespace Snugfit.Game;

/// <summary>
/// Tells the player, once, on the first screen after the loading screen, that part of the data folder was damaged and set aside.
/// A toast, since it must reach them above a tutorial too. The log has the details.
/// </summary>
public sealed class DataDamageNotice : Component
{
    /// <summary>Two sentences take longer to read than the usual toast lasts.</summary>
    const float ReadingSeconds = 6;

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
        if (damage.What.Count == 0)
            return;
        if (damage.SignedOutBy is { } file)
            Tell(this, "txtDataSignedOut", AlertType.Error, file);
        else if (damage.Fresh.Count > 0)
            Tell(this, damage.IsRestored ? "txtDataPartlyRestored" : "txtDataStartedFresh", AlertType.Error, Parts(damage.Fresh));
        else
            Tell(this, damage.IsRestored ? "txtDataRestored" : "txtDataSetAside", AlertType.Error);
    }

    /// <summary>What the records are to the player, each named once.</summary>
    static string Parts(IEnumerable<string> records) =>
        string.Join(", ", records.Select(record => LocalizationManager.GetString(PartOf(record.TrimEnd(Digits)))).Distinct());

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

    /// <summary>Shows the term as a toast that lasts long enough for two sentences, once the loading screen has gone.</summary>
    internal static void Tell(Component host, string term, AlertType type, params object?[] values)
    {
        var text = LocalizationManager.GetString(term, args: values);
        host.After(Wait.Until(() => !PomeliSceneManager.Instance.OverlayLoading.Node.IsActive), () =>
            UIManager.ShowAlertMessage(text, type, ReadingSeconds));
    }
}
