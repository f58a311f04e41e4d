/*
 * Checks how a model is kept in step between the device and the cloud. Both sides use the same
 * store here, and the cloud copy differs only by its key, which has the user's id and a slash in
 * front. Link signs the user in to a network, without which no cloud copy is written. Device and
 * Sync are made on first use.
 */
namespace Snugfit.Tests;

public sealed class CloudStorageSyncTests : IDisposable
{
    PlayerDevice Device => field ??= new PlayerDevice().Start();
    CloudStorageSync Sync =>
        field ??= Device.Scene.Add(new CloudStorageSync { LocalSaveSetting = Device.Saves, CloudSaveSetting = Device.Saves });
    string CloudKey => $"{Device.UserId}/Tickets";

    public void Dispose() => Device.Dispose();

    [Theory]
    [InlineData(5, 3, 1)]
    [InlineData(3, 5, 2)]
    public void The_newer_copy_is_given_clean_and_copied_to_the_other_side(int local, int cloud, int winner)
    {
        Link();
        Sync.Init();
        Device.Await(Sync.SaveLocal(new TicketModel { Identifier = "Tickets", Version = local, Ticket = 1 }));
        Device.Await(Sync.SaveCloud(new TicketModel { Identifier = "Tickets", Version = cloud, Ticket = 2 }));

        // Loading picks the higher version, and saving that clean model copies it as it is, so
        // both sides end at 5 and not 6. Ticket tells which copy won: 1 is the local one, 2 the
        // cloud's.
        Device.Await(Sync.SaveModel(Device.Await(Sync.LoadModel<TicketModel>("Tickets"))));

        foreach (var copy in new[] { Device.Saved<TicketModel>("Tickets")!, Device.Saved<TicketModel>(CloudKey)! })
            Assert.Equal((5, winner), (copy.Version, copy.Ticket));
    }

    [Fact]
    public void Neither_an_anonymous_user_nor_a_wonder_gets_a_cloud_copy()
    {
        Sync.Init();
        Device.Await(Sync.SaveModel(new TicketModel { Identifier = "Tickets", RunVersion = 1 }));
        Link();
        Device.Await(Sync.SaveModel(new WonderRoomModel { Identifier = "Wonder", RunVersion = 1 }));
        // Only cloud keys contain a slash. The first save was made before signing in and the
        // second was of a wonder, so neither may leave one.
        Assert.DoesNotContain(Device.Await(Device.Saves.ListKeys()), key => key.Contains('/'));

        // The same user with an ordinary model does get a cloud copy, which shows that the check
        // above could have failed.
        Device.Await(Sync.SaveModel(new TicketModel { Identifier = "Tickets", Version = 1, RunVersion = 2 }));
        Assert.Equal(2, Device.Saved<TicketModel>(CloudKey)!.Version);
    }

    [Fact]
    public void Without_a_copy_on_either_side_a_fresh_model_is_given_and_nothing_is_written()
    {
        Link();
        Sync.Init();

        var model = Device.Await(Sync.LoadModel<TicketModel>("Tickets"));
        // The extra frames give a write that was started but not awaited the time to show up.
        Device.Step(10);

        Assert.Equal(("Tickets", 0, false), (model.Identifier, model.Version, model.IsDirty));
        Assert.DoesNotContain(Device.Await(Device.Saves.ListKeys()), key => key.EndsWith("Tickets", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failure_of_the_store_reaches_the_caller()
    {
        // The error must come through. A fresh model in its place would look just like a player
        // without a record.
        Device.Calls.Fail("save.load");

        Assert.Equal(ServiceError.Unavailable, Device.ErrorOf(Sync.LoadModel<TicketModel>("Tickets")));
    }

    void Link() => Device.Await(Device.Auth.Link(Device.LogInToNetwork("ann")));
}
