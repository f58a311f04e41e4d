namespace Snugfit.Game;

/// <summary>Schedules the reminders: energy is full again, a wonder is about to close, the next wonder opens.</summary>
public sealed class LocalNotification : ManualSingletonMono<LocalNotification>
{
    const string SmallIcon = "small_icon";
    const string LargeIcon = "large_icon";

    /// <summary>A closing reminder that would come sooner than this is set for the next period instead.</summary>
    const int ShortestWarningSeconds = 60;

    static readonly NotificationChannel Channel =
        new(ZEFDefine.LocalNotiChannelId, ZEFDefine.LocalNotiChannelName, ZEFDefine.LocalNotiChannelDesc)
        {
            ShowsBadge = true,
            Vibrates = true,
            IsPublic = true,
        };

    public INotificationCenter Manager => Runtime.Require<INotificationCenter>();

    /// <summary>Raised for a reminder that falls due while the game is open, once it has been found true.</summary>
    public Signal<Notification> Due { get; } = new();

    /// <summary>The player's switch. While it is off nothing is scheduled, and turning it off cancels what is pending.</summary>
    public bool IsSwitchedOn
    {
        get => Preferences.GetInt(KeyPlayerPrefSetting.NOTICE_KEY) != 1;
        set
        {
            Preferences.SetInt(KeyPlayerPrefSetting.NOTICE_KEY, value ? 0 : 1);
            if (!value)
                ZEFUtil.ForeachEnum<LocalNotiType>(Cancel);
            else if (PlayerDatabase.Instance is { IsLoadedData: true, Energy.Energy: var energy })
                OnEnergyChange(energy, energy);
        }
    }

    public void Init()
    {
        InitManagerAndChannel();
        PlayerDatabase.Instance.Energy.EventChangeEnergy.Listen(this, OnEnergyChange);
    }

    public void InitManagerAndChannel() => Manager.Initialize(Channel);

    public void OnEnergyChange(int oldEnergy, int newEnergy)
    {
        Cancel(LocalNotiType.FullEnergy);
        if (newEnergy < ZEFDefine.DefaultEnergyCapping)
            Remind(LocalNotiType.FullEnergy, PlayerDatabase.Instance.Energy.GetHowMuchTimeToFullEnergy());
    }

    public void OnResponseWonder(UIMainMenuWonderView.Status wonderStatus, WonderGetActiveResponse? wonderResponse)
    {
        Log.Error("wonder response {0}, data {1}", wonderStatus, wonderResponse == null ? "null" : Json.Write(wonderResponse));
        Cancel(LocalNotiType.WonderBegin);
        Cancel(LocalNotiType.WonderSoonClose);
        if (wonderResponse is not { RemainSecond: var remain, PrepareSecond: var prepare, LifeSecond: var life })
            return;

        var untilClose = remain > ZEFDefine.LocalNotiTimeSoonClose + ShortestWarningSeconds ? remain : remain + life;
        Remind(LocalNotiType.WonderSoonClose, untilClose - ZEFDefine.LocalNotiTimeSoonClose);
        if (wonderStatus == UIMainMenuWonderView.Status.CloseIn)
            Remind(LocalNotiType.WonderBegin, remain + prepare);
        else if (wonderStatus == UIMainMenuWonderView.Status.OpenIn)
            Remind(LocalNotiType.WonderBegin, remain - (life - prepare));
    }

    public void SendNotification(string title, string body, LocalNotiType notiType, double afterSecond)
    {
        if (!IsSwitchedOn)
            return;
        if (Manager.CreateNotification() is not { } blank)
        {
            Log.Error("Noti is null ???");
            return;
        }

        var time = new DateTimeOffset(Time.UtcNow.Ticks, TimeSpan.Zero).ToOffset(Runtime.Options.Device.UtcOffset).AddSeconds(afterSecond);
        Manager.Schedule(blank with
        {
            Id = (int)notiType,
            Title = title,
            Body = body,
            Group = Channel.Id,
            DeliveryTime = time,
            SmallIcon = SmallIcon,
            LargeIcon = LargeIcon,
            ShouldAutoCancel = true,
        });
        Log.Error("push local noti: {0} at {1}", title, time.DateTime);
        PlayerDatabase.Instance.Notification.UpdateCachedNoti(notiType, time.DateTime);
    }

    protected override void OnEnable()
    {
        Manager.Delivered.Listen(this, OnDelivered);
        Manager.Expired.Listen(this, OnExpired);
    }

    protected override void OnDisable()
    {
        Manager.Delivered.Remove(OnDelivered);
        Manager.Expired.Remove(OnExpired);
    }

    void OnDelivered(Notification notification)
    {
        Log.Error("delivered noti: {0}", Json.Write(notification));
        if (notification.Id != (int)LocalNotiType.FullEnergy)
            Due.Raise(notification);
        else if (PlayerDatabase.Instance is { IsLoadedData: true, Energy: var energy })
            CheckFullEnergy(notification, energy);
    }

    // The refill counts the game's seconds, which stand still now and then while the clock runs on, so it catches up first.
    // A reminder that still came too soon is set again.
    void CheckFullEnergy(Notification notification, PlayerEnergy energy)
    {
        energy.UpdateMissingTime();
        if (energy.Energy >= energy.CappingEnergy)
            Due.Raise(notification);
        else
            OnEnergyChange(energy.Energy, energy.Energy);
    }

    static void OnExpired(Notification notification) => Log.Error("Expired noti: {0}", Json.Write(notification));

    void Cancel(LocalNotiType notiType) => Manager.Cancel((int)notiType);

    void Remind(LocalNotiType notiType, double afterSecond) => SendNotification(
        LocalizationManager.GetString($"title_{notiType}", LocalizationCategory.Notification),
        LocalizationManager.GetString($"body_{notiType}", LocalizationCategory.Notification),
        notiType,
        afterSecond);
}
