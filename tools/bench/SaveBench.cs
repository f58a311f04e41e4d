namespace Snugfit.Tools;

/// <summary>
/// What saving the largest model costs the main thread, from the change to the cloud's answer, on files synced to the disk.
/// </summary>
public static class SaveBench
{
    const int CompletedRooms = 100;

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
            Thread.Sleep(2);
            return Measure.Milliseconds(() => host.Step());
        });

        Measure.BestOf(rounds: 0, () => host.Await(rooms.SaveRoom()));
        var (saving, idle) = (Median(Save), Median(Frames));
        return [new Figure($"Save of {CompletedRooms} rooms: main thread", saving - idle, 0.2, "ms")];
    }

    static double Median(Func<double> measure) => Enumerable.Range(0, 101).Select(_ => measure()).Order().ElementAt(50);
}
