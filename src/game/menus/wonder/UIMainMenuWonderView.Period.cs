namespace Snugfit.Game;

// A period begins with a preparation, in which its wonders are only announced. When it ends, all progress goes.
public sealed partial class UIMainMenuWonderView
{
    int _lifeSecond, _prepareSecond, _remainSecond;

    // The seconds are counted against this, since game time stands still in a minimised window and during a video.
    DateTime _periodEnd;
    Routine? _countdown;

    /// <summary>The phase of a wonder period: waiting for it to open, or open and waiting for it to close.</summary>
    public enum Status { None, OpenIn, CloseIn, Cheat }

    /// <summary>Raised at every second of the countdown.</summary>
    public Signal Ticked { get; } = new();

    int Elapsed => _lifeSecond - _remainSecond;

    public Status GetStatus() => _prepareSecond < Elapsed ? Status.CloseIn : Status.OpenIn;

    /// <summary>Seconds until the phase ends.</summary>
    public int GetTimeLeft() => GetStatus() == Status.CloseIn ? _remainSecond : _prepareSecond - Elapsed;

    static DateTime EndOf(WonderGetActiveResponse reply) => Time.UtcNow.AddSeconds((int)reply.RemainSecond);

    static void RemoveAllDataWonder()
    {
        foreach (var wonder in ConfigManager.ConfigWonder.Records)
            RemoveProgress(wonder.Id);
    }

    void SetupTime(WonderGetActiveResponse reply)
    {
        (_lifeSecond, _prepareSecond, _remainSecond) = (reply.LifeSecond, reply.PrepareSecond, (int)reply.RemainSecond);
        _periodEnd = EndOf(reply);
    }

    IEnumerator<Wait> CountDownRemainTime()
    {
        while (_remainSecond > 0)
        {
            yield return Wait.Seconds(1);
            _remainSecond = (int)Math.Clamp(Math.Round((_periodEnd - Time.UtcNow).TotalSeconds), 0, _remainSecond - 1);
            Ticked.Raise();
        }

        yield return Wait.Seconds(1);
        SetupNewData().Forget();
    }

    async Task SetupNewData()
    {
        if (await SetupDataFromServer() is not { } reply)
            return;

        // The backend's clock decides. While its period still ends about when ours did, it is the same one.
        if ((EndOf(reply) - _periodEnd).TotalSeconds > reply.LifeSecond / 2.0)
            RemoveAllDataWonder();
        ShowList(reply);
    }
}
