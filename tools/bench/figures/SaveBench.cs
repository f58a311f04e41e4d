namespace Snugfit.Tools.Bench;

/// <summary>
/// What saving the largest model costs the main thread, from the change to the cloud's answer, on files synced to the disk.
/// </summary>
static class SaveBench
{
    const int CompletedRooms = 100;
    const int Rounds = 101;

    /// <summary>Enough for the disk and then the backend to answer.</summary>
    const int FramesPerSave = 4;

    public static IEnumerable<Figure> Run()
    {
        using var host = new TestHost();
        StandIns.Install(host.Runtime);
        DataStartUp.Build(host.Scene);
        host.Await(DataStartUp.Run());
        var rooms = PlayerDatabase.Instance.Room;
        for (var i = 0; i < CompletedRooms; i++)
            rooms.GetOrCreateRoom(ZEFDefine.DefaulRoomId + i).CompletedCount = 1;

        double Save()
        {
            var save = Task.CompletedTask;
            var cost = Measure.Milliseconds(() => save = rooms.SaveRoom()) + Frames();
            var answered = save.IsCompleted;
            host.Await(save);
            return answered ? cost : double.PositiveInfinity;
        }

        // The other threads get their time between the frames, as they do in a window.
        double Frames() => Enumerable.Range(0, FramesPerSave).Sum(_ =>
        {
            Thread.Sleep(8);
            return Measure.Milliseconds(() => host.Step());
        });

        Measure.BestOf(rounds: 0, () => host.Await(rooms.SaveRoom()));
        var (saving, idle) = (Sorted(Save), Sorted(Frames));
        var median = FormattableString.Invariant($"best of {Rounds}; median {saving[Rounds / 2] - idle[Rounds / 2]:0.###} ms");
        return [new Figure($"Save of {CompletedRooms} rooms: main thread", saving[0] - idle[0], 0.2, "ms") { Detail = median }];
    }

    static double[] Sorted(Func<double> measure) => [.. Enumerable.Range(0, Rounds).Select(_ => measure()).Order()];
}
