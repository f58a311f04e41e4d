/*
 * Plays the configured rooms to a win with the solver, three times over with different seeds. The
 * room ids are split into runs, the runs are played in parallel with a game of their own, and Play
 * collects failures as texts so that one report names them together.
 */
namespace Snugfit.Tests;

public class EveryRoomTests
{
    [Fact]
    public void Every_room_is_won_by_mouse_in_its_mode_and_in_time_without_a_wrong_drop()
    {
        const int RoomsToARun = 10;
        int[] rooms;
        // A short-lived game loads the configuration; only the ids are kept, and it is disposed
        // before the runs begin.
        using (TestGame.Returning())
            rooms = [.. ConfigManager.ConfigRoom.Records.Select(room => room.Id)];

        // Pairs each seed with each chunk: 25 rooms would make chunks of 10, 10 and 5, and so 9
        // runs.
        var runs = Enumerable.Range(1, 3).SelectMany(_ => rooms.Chunk(RoomsToARun), (seed, ids) => (seed, ids));
        var failures = runs.AsParallel().SelectMany(run => Play(run.seed, run.ids)).ToList();

        Assert.NotEmpty(rooms);
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    static List<string> Play(int seed, int[] rooms)
    {
        using var game = TestGame.Returning(seed);
        var failures = new List<string>();
        foreach (var id in rooms)
        {
            // Catching the exception here lets the run go on with its next room.
            var failure = Record.Exception(() =>
            {
                var mode = ConfigManager.ConfigRoom.GetById(id)!.PlayMode;
                var puzzle = game.EnterRoom(id).Puzzle;
                // Counted before play, because filled silhouettes leave the list.
                var silhouettes = puzzle.ListDecoShadows.Count;

                Assert.Equal(silhouettes, game.Solver.PlayOn());
                Assert.Equal((mode, true), (puzzle.ModeController.PlayMode, puzzle.IsWinGame));
                Assert.Equal($"{silhouettes}/{silhouettes}", game.Text("Progress"));
            });
            if (failure != null)
                failures.Add($"Room {id}, seed {seed}: {failure.Message}");
        }

        return failures;
    }
}
