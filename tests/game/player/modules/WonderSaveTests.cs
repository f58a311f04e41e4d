using static Snugfit.Tests.PlayerContent;

namespace Snugfit.Tests;

public sealed class WonderSaveTests : IDisposable
{
    readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_wonder_resumes_after_a_restart_until_it_is_removed()
    {
        InARun(wonders =>
        {
            wonders.SaveWonder(Temple, 0, "other", 0, 0, 0);
            wonders.SaveWonder(Tower, 0, "first turn", 0, 30, 0);
            Assert.Equal(1, wonders.GetCountAdsTurnWonder(Tower));
            wonders.SaveWonder(Tower, 0, "second turn", 12, 42, 2);
            Assert.Equal(2, wonders.GetCountAdsTurnWonder(Tower));
            wonders.RemoveWonder(Temple);
        });

        InARun(wonders =>
        {
            Assert.Equal(new WonderRoomCloneModel(Tower, 0, "second turn", false, 12, 42, false, 2, 1), wonders.GetWonderClone(Tower));
            Assert.Single(wonders.LstWonder);
        });
    }

    [Fact]
    public void A_completion_reward_stays_pending_across_restarts_and_is_claimed_once()
    {
        InARun(wonders => wonders.CompleteWonder(Tower, 300));

        InARun(wonders =>
        {
            Assert.Equal([Tower], wonders.PendingRewardIds);
            Assert.Equal((true, false), (wonders.ClearPendingReward(Tower), wonders.ClearPendingReward(Tower)));
        });

        InARun(wonders =>
        {
            wonders.CompleteWonder(Tower, 300);
            Assert.Empty(wonders.PendingRewardIds);
        });
    }

    void InARun(Action<PlayerWonder> play)
    {
        using var device = new PlayerDevice(_data.Path).Start();
        play(device.Player.Wonder);
    }
}
