/*
 * Checks that unfinished wonders and unclaimed rewards are kept between runs of the game. Each
 * call of InARun starts a device on the shared folder, hands over its PlayerWonder and closes the
 * device. A later run therefore sees only what was stored.
 */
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
            wonders.SaveWonder(Temple, 0, Layout(1), 0, 0, 0);
            wonders.SaveWonder(Tower, 0, Layout(2), 0, 30, 0);
            Assert.Equal(1, wonders.GetCountAdsTurnWonder(Tower));
            // The new layout replaces the old one for Tower, but the count goes on from 1 to 2 and
            // does not start over.
            wonders.SaveWonder(Tower, 0, Layout(3), 12, 42, 2);
            Assert.Equal(2, wonders.GetCountAdsTurnWonder(Tower));
            wonders.RemoveWonder(Temple);
        });

        InARun(wonders =>
        {
            Assert.Equal(new WonderRoomCloneModel(Tower, 0, Layout(3), false, 12, 42, false, 2, 1), wonders.GetWonderClone(Tower));
            Assert.Single(wonders.LstWonder);
        });
    }

    [Fact]
    public void The_count_of_doubled_turns_stops_at_the_largest_value() => InARun(wonders =>
    {
        wonders.SaveWonder(Tower, 0, Layout(2), 0, 30, 0);
        // The limit is put straight into the model, as it cannot be reached by playing. One more
        // would wrap round to a negative number, so the count has to stay where it is.
        wonders.LstWonder[0].CountAdsTurn = int.MaxValue;
        Assert.Equal(int.MaxValue, wonders.GetCountAdsTurnWonder(Tower));
    });

    [Fact]
    public void A_completion_reward_stays_pending_across_restarts_and_is_claimed_once()
    {
        InARun(wonders => wonders.CompleteWonder(Tower, 300));

        InARun(wonders =>
        {
            Assert.Equal([Tower], wonders.PendingRewardIds);
            // Only the first call finds something to clear, which lets a caller pay out on true
            // alone.
            Assert.Equal((true, false), (wonders.ClearPendingReward(Tower), wonders.ClearPendingReward(Tower)));
        });

        InARun(wonders =>
        {
            // Completing the same wonder again after the claim makes no new reward pending, so the
            // claim itself must be remembered across runs.
            wonders.CompleteWonder(Tower, 300);
            Assert.Empty(wonders.PendingRewardIds);
        });
    }

    /// <summary>A layout that the record can hold, one of many.</summary>
    static string Layout(int number) => $$"""{"{{number}}":[]}""";

    void InARun(Action<PlayerWonder> play)
    {
        using var device = new PlayerDevice(_data.Path).Start();
        play(device.Player.Wonder);
    }
}
