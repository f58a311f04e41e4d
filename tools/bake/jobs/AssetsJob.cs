namespace Snugfit.Tools;

/// <summary>Bakes what people write by hand and the game reads as it is: tables, terms and settings.</summary>
static class AssetsJob
{
    public static void Plan(BakePlan plan)
    {
        foreach (var table in Directory.GetFiles(Path.Combine(Repository.Assets, "tables"), "*.tsv"))
            plan.Atlas("configs").AddText(Path.GetFileNameWithoutExtension(table), File.ReadAllText(table));

        foreach (var file in new[] { "terms/terms.tsv", "settings.json" }.Select(name => Path.Combine(Repository.Assets, name)).Where(File.Exists))
            plan.CopyFile(file, Path.GetFileName(file));
    }
}
