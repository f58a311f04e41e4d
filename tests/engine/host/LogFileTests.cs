/*
 * Fills a small log far beyond its bound and reads back what is left on disk.
 */
namespace Snugfit.Tests;

public class LogFileTests
{
    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_bound_and_survives_losing_its_folder()
    {
        var folder = new TemporaryFolder();
        var log = new LogFile(Path.Combine(folder.Path, "game.log"), maxBytes: 500);

        log.Write(new LogLine(LogLevel.Error, new string('x', 5000)));
        for (var i = 0; i < 100; i++)
            log.Write(new LogLine(LogLevel.Info, $"line {i}"));

        var files = Directory.GetFiles(folder.Path).OrderDescending().ToList();
        // The long first line has to be gone, as its last word would not parse as a number.
        // Descending file names put the older lines first.
        var numbers = files.SelectMany(File.ReadLines).Select(line => int.Parse(line.Split(' ')[^1])).ToList();
        // What remains is an unbroken run that ends at 99.
        Assert.Equal(Enumerable.Range(100 - numbers.Count, numbers.Count), numbers);
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 500, 1000);

        folder.Dispose();
        // Must not throw, although there is nowhere left to write.
        log.Write(new LogLine(LogLevel.Info, "into the void"));
    }
}
