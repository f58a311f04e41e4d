using System.Collections.Concurrent;
using System.Text.Json;

namespace Snugfit.Tools;

/// <summary>Brings a content folder up to date: makes what has changed, on all cores, and removes what no job asks for.</summary>
public sealed class Baker(string content, BakeCache cache)
{
    string ManifestPath => content + ".json";

    /// <summary>
    /// Bakes stage by stage, so that a job may read the files of earlier stages, and returns how many files it wrote.
    /// While <paramref name="inputs"/>, a fingerprint of everything that the jobs depend on, stays the same, no job is even run.
    /// </summary>
    public int Bake(IEnumerable<IEnumerable<Action<BakePlan>>> stages, string inputs)
    {
        using var turn = WaitForTurn();
        var previous = File.Exists(ManifestPath) ? JsonSerializer.Deserialize<Manifest>(File.ReadAllBytes(ManifestPath)) : null;
        if (previous?.Inputs == inputs && previous.Keys.Keys.ToHashSet().SetEquals(FilesOnDisk()))
            return 0;

        // Without a manifest, a bake that is cut short cannot vouch for the files that it has replaced.
        File.Delete(ManifestPath);
        var manifest = new Manifest(inputs, []);
        var written = 0;
        foreach (var jobs in stages)
        {
            var plan = new BakePlan(content);
            foreach (var job in jobs)
                job(plan);

            var outputs = plan.Outputs().ToList();
            if (outputs.Find(output => !manifest.Keys.TryAdd(output.Path, output.Key)) is { } repeated)
                throw new InvalidDataException($"{repeated.Path} is made twice.");
            outputs.RemoveAll(output => previous?.Keys.GetValueOrDefault(output.Path) == output.Key && File.Exists(PathOf(output.Path)));
            Make(outputs);
            written += outputs.Count;
        }

        foreach (var stale in FilesOnDisk().Except(manifest.Keys.Keys))
            File.Delete(PathOf(stale));
        AtomicFile.Write(ManifestPath, JsonSerializer.SerializeToUtf8Bytes(manifest));
        cache.Prune();
        return written;
    }

    void Make(List<BakeOutput> outputs)
    {
        var drawings = outputs.Where(output => !cache.Has(output.Key)).SelectMany(output => output.Drawings)
            .DistinctBy(drawing => drawing.Key).Where(drawing => !cache.Has(drawing)).ToList();
        using var progress = new ProgressBar(drawings.Count + outputs.Count);
        OnAllCores(drawings, drawing =>
        {
            cache.Pictures(drawing);
            progress.Advance(drawing.Names[0]);
        });
        OnAllCores(outputs, output =>
        {
            AtomicFile.Write(PathOf(output.Path), cache.Bytes(output.Key, () => output.Make(cache)));
            progress.Advance(output.Path);
        });
    }

    static void OnAllCores<T>(List<T> items, Action<T> work) => Parallel.ForEach(
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
        new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
        work);

    string PathOf(string relative) => Path.Combine(content, relative);

    IEnumerable<string> FilesOnDisk() =>
        Directory.GetFiles(content, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(content, file).Replace('\\', '/'));

    /// <summary>Two builds of one working copy may bake at once; the second waits, and then finds nothing to do.</summary>
    FileStream WaitForTurn()
    {
        Directory.CreateDirectory(content);
        var path = content + ".lock";
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(100);
            }
        }
    }

    sealed record Manifest(string Inputs, Dictionary<string, string> Keys);
}
