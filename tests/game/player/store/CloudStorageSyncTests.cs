namespace Snugfit.Tests;

public sealed class CloudStorageSyncTests : IDisposable
{
    readonly PlayerDevice _device = new PlayerDevice().Start();
    readonly CloudStorageSync _sync;

    public CloudStorageSyncTests()
    {
        _sync = _device.Scene.Add(new CloudStorageSync { LocalSaveSetting = _device.Saves, CloudSaveSetting = _device.Saves });
        _sync.Init();
    }

    string CloudKey => $"{_device.UserId}/Tickets";

    public void Dispose() => _device.Dispose();

    [Theory]
    [InlineData(5, 3, 1)]
    [InlineData(3, 5, 2)]
    public void The_newer_copy_is_given_clean_and_copied_to_the_other_side(int local, int cloud, int winner)
    {
        Link();
        _device.Await(_sync.SaveLocal(new TicketModel { Identifier = "Tickets", Version = local, Ticket = 1 }));
        _device.Await(_sync.SaveCloud(new TicketModel { Identifier = "Tickets", Version = cloud, Ticket = 2 }));

        _device.Await(_sync.SaveModel(_device.Await(_sync.LoadModel<TicketModel>("Tickets"))));

        foreach (var copy in new[] { _device.Saved<TicketModel>("Tickets")!, _device.Saved<TicketModel>(CloudKey)! })
            Assert.Equal((5, winner), (copy.Version, copy.Ticket));
    }

    [Fact]
    public void Neither_an_anonymous_user_nor_a_wonder_gets_a_cloud_copy()
    {
        _device.Await(_sync.SaveModel(new TicketModel { Identifier = "Tickets", RunVersion = 1 }));
        Link();
        _device.Await(_sync.SaveModel(new WonderRoomModel { Identifier = "Wonder", RunVersion = 1 }));
        Assert.DoesNotContain(_device.Await(_device.Saves.ListKeys()), key => key.Contains('/'));

        _device.Await(_sync.SaveModel(new TicketModel { Identifier = "Tickets", Version = 1, RunVersion = 2 }));
        Assert.Equal(2, _device.Saved<TicketModel>(CloudKey)!.Version);
    }

    [Fact]
    public void A_failure_of_the_store_reaches_the_caller()
    {
        _device.Calls.Fail("save.load");

        Assert.Equal(ServiceError.Unavailable, _device.ErrorOf(_sync.LoadModel<TicketModel>("Tickets")));
    }

    void Link() => _device.Await(_device.Auth.Link(_device.LogInToNetwork("ann")));
}
