/*
 * Runs one Monkey for each seed, several at a time, and reports what broke. Create builds the
 * command line and passes a range of seeds to Run, so seed 5 with 3 games plays 5, 6 and 7. Games
 * share only the visit totals and the fault count, which are updated atomically and printed once
 * the loop has ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Snugfit.Tools;

/// <summary>The <c>monkey</c> command: many games played at random, and what broke in them.</summary>
static class MonkeyCommand
{
    /// <summary>
    /// Play stops at the first input count at or past this and then checks up once more, so a game
    /// can report more than 2000.
    /// </summary>
    const int InputsPerGame = 2000;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The seed of the first game; the others count up from it." };
        var games = new Option<int>("--games") { Description = $"Each takes {InputsPerGame} inputs.", DefaultValueFactory = _ => 1 };
        var threads = new Option<int>("--threads") { DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2) };
        var command = new Command("monkey", "Play at random, and report what breaks.") { seed, games, threads };
        command.SetAction(parsed => Run(Enumerable.Range(parsed.GetValue(seed), parsed.GetValue(games)), parsed.GetValue(threads)));
        return command;
    }

    static int Run(IEnumerable<int> seeds, int threads)
    {
        var (visits, faults) = (new ConcurrentDictionary<string, int>(), 0);
        // Hands out one seed at a time, so that a free thread takes the next game instead of
        // leaving it in another's batch.
        var oneAtATime = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneAtATime, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(InputsPerGame);
            }
            catch (MonkeyException fault)
            {
                Interlocked.Increment(ref faults);
                var picture = Path.Combine(Repository.Artifacts, "monkey", $"{seed}.png");
                Console.Error.WriteLine($"{fault.Message}\n{fault.InnerException!.StackTrace}\nThe screen is in {picture}\n");
                // The picture needs the live game, which is disposed of when this seed's body
                // ends.
                monkey.SavePng(picture);
            }

            Console.WriteLine($"Game {seed}: {monkey.Inputs} inputs");
            foreach (var (place, inputs) in monkey.Visits)
                visits.AddOrUpdate(place, inputs, (_, before) => before + inputs);
        });

        foreach (var (place, inputs) in visits.OrderByDescending(visit => visit.Value))
            Console.WriteLine($"{inputs,9} in {place}");
        Console.WriteLine($"{visits.Values.Sum(),9} inputs in all; {faults} games broke.");
        // The exit code is 1 as soon as one game broke, so a script can tell.
        return faults == 0 ? 0 : 1;
    }
}
