namespace Snugfit.Tests;

/// <summary>A process that makes a purchase over several records in every frame, until it is killed.</summary>
static class Shopper
{
    public const string Purchases = "purchases";

    public static IEnumerable<string> Ledgers => Enumerable.Range(0, 30).Select(number => $"ledger{number}");

    /// <summary>Longer than a page, so that a write can be cut short in the middle.</summary>
    public static string Ledger(int purchases) => string.Concat(Enumerable.Repeat($"{purchases};", 1500));

    public static int Run(string dataFolder)
    {
        using var device = new StandInDevice(dataFolder);
        for (var purchases = int.Parse(device.Await(device.Saves.Load(Purchases)) ?? "0") + 1; ; purchases++)
        {
            foreach (var key in Ledgers)
                _ = device.Saves.Save(key, Ledger(purchases));
            Report(device.Saves.Save(Purchases, $"{purchases}"), purchases).Forget();
            device.Step();
        }
    }

    static async Task Report(Task commit, int purchases)
    {
        await commit;
        Console.WriteLine(purchases);
    }
}
