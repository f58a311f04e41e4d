/*
 * Checks the reading and writing of cloud documents, above all when reads fail. Home and HomeRoom
 * lie in the same collection, which matters because one failed read puts the whole collection in
 * doubt. From then on a write first needs a fresh read, and goes through only if it does not
 * replace newer data. Faults are injected by the name of the backend call, and the helpers Write,
 * VersionAt and FailToRead keep the tests short.
 */
namespace Snugfit.Tests;

public sealed class CloudDocManagerTests : IDisposable
{
    readonly OnlineDevice _device = new OnlineDevice().Start();

    CloudDocManager Cloud => _device.Cloud;
    string Home => $"{Cloud.UserDocumentPath}/HiveModel/HiveModel";
    string HomeRoom => $"{Cloud.UserDocumentPath}/HiveModel/HiveRoomModel3";

    public void Dispose() => _device.Dispose();

    [Fact]
    public void An_absent_document_and_a_failed_read_are_different_answers()
    {
        Assert.Equal(new(null, HasFailed: false), _device.Await(Cloud.ReadDocument(Home)));

        // A document that exists but does not fit the requested type counts as a failed read too,
        // not as an absent one.
        _device.Await(Cloud.SetDocument(Home, new { Version = "many" }, SetOptions.Overwrite));
        Assert.True(_device.Await(Cloud.ReadDocument<Versioned>(Home)).HasFailed);
        _device.Server.IsOffline = true;
        Assert.True(_device.Await(Cloud.ReadDocument(HomeRoom)).HasFailed);
    }

    [Fact]
    public void After_a_failed_read_no_write_replaces_newer_data_in_that_collection()
    {
        _device.Await(Task.WhenAll(Write(Home, 10), Write(HomeRoom, 10)));
        FailToRead(Home);

        // Both documents hold version 10, so 4, 5 and 1 are all refused. HomeRoom is covered
        // although only the read of Home failed.
        Assert.Equal([false, false, false], _device.Await(Task.WhenAll(Write(Home, 4), Write(Home, 5), Write(HomeRoom, 1))));
        // Now the fresh read fails as well. Without knowing the stored version, the write has to
        // be refused.
        _device.Calls.FailNth(1, "backend.documents.get");
        Assert.False(_device.Await(Write(Home, 6)));
        Assert.Equal((10, 10), (VersionAt(Home), VersionAt(HomeRoom)));

        Assert.True(_device.Await(Write(Home, 11)));
        Assert.Equal(11, VersionAt(Home));
    }

    [Fact]
    public void Writes_that_wait_for_a_fresh_read_keep_their_order()
    {
        FailToRead(Home);
        // The slow first read holds up version 1 while later versions are already being written,
        // one a frame. If any overtook it, the older version would be refused or end up last.
        _device.Calls.Lag(0.05f, "backend.documents.get", nth: 1);

        var writes = new List<Task<bool>>();
        for (var version = 1; version <= 12; version++, _device.Step())
            writes.Add(Write(Home, version));

        Assert.All(_device.Await(Task.WhenAll(writes)), Assert.True);
        Assert.Equal(12, VersionAt(Home));
    }

    [Fact]
    public void Overwriting_drops_other_fields_merging_keeps_them_and_updating_needs_a_document()
    {
        Assert.False(_device.Await(Cloud.UpdateDocument(Home, new() { ["A"] = 1 }, SetOptions.Overwrite)));
        // The calls start in the order listed. Version is dropped by the overwrite with A and B,
        // the merge adds C, and the update sets A to 3 but keeps B and C, even though it is passed
        // Overwrite.
        _device.Await(Task.WhenAll(
            Write(Home, 1),
            Cloud.SetDocument(Home, new { A = 1, B = 1 }, SetOptions.Overwrite),
            Cloud.SetDocument(Home, new Dictionary<string, object> { ["C"] = 2 }, SetOptions.MergeAll),
            Cloud.UpdateDocument(Home, new() { ["A"] = 3 }, SetOptions.Overwrite)));

        var all = _device.Await(Cloud.GetAllDocumentsInCollection($"{Cloud.UserDocumentPath}/HiveModel", "Version"))!;
        Assert.Equal([("HiveModel", """{"A":3,"B":1,"C":2}""")], all.Select(document => (document.Id, document.Text)));
    }

    [Fact]
    public void A_write_started_before_signing_out_arrives_and_one_after_is_refused()
    {
        // Home is worked out from the user at each use, so the path is taken before signing out
        // and both writes aim at the same document.
        var path = Home;
        var early = Write(path, 1);
        _device.Authen.LogoutCloud();

        Assert.Equal([true, false], _device.Await(Task.WhenAll(early, Write(path, 2))));
        Assert.Contains("cloudId is null", _device.Logged(LogLevel.Error));
    }

    Task<bool> Write(string path, int version) => Cloud.SetDocument(path, new Versioned(version), SetOptions.Overwrite);

    int VersionAt(string path) => _device.Await(Cloud.GetDocument<Versioned>(path))!.Version;

    void FailToRead(string path)
    {
        // The fault hits the next read only. GetDocument answers null for it, just as for an
        // absent document, which is why ReadDocument exists beside it.
        _device.Calls.FailNth(1, "backend.documents.get");
        Assert.Null(_device.Await(Cloud.GetDocument(path)));
    }

    sealed record Versioned(int Version);
}
