namespace Snugfit.Tools;

/// <summary>Bakes what people write by hand and the game reads as it is: tables, terms and settings.</summary>
static class AssetsJob
{
    public static void Plan(BakePlan plan)
    {
        foreach (var table in Directory.GetFiles(Path.Combine(Repository.Assets, "tables"), "*.tsv"))
            plan.Atlas(ZEFDefine.BundleConfigName).AddText(Path.GetFileNameWithoutExtension(table), File.ReadAllText(table));

        string[] copied = ["terms/terms.tsv", "settings.json"];
        foreach (var file in copied.Select(name => Path.Combine(Repository.Assets, name)).Where(File.Exists))
            plan.CopyFile(file, Path.GetFileName(file));
    }
}
