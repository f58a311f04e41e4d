using System.Text;

namespace Snugfit.Tools;

/// <summary>Bakes what people write by hand: settings, tables and terms, with what the rooms' sources add to the last two.</summary>
static class AssetsJob
{
    public static void Plan(BakePlan plan)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(Repository.Assets, "tables"), "*.tsv"))
        {
            var (name, table) = (Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
            plan.Atlas(ZEFDefine.BundleConfigName)
                .AddText(name, name == nameof(ConfigRoomTheme) ? RoomTables.CompleteThemes(table) : table);
        }

        var terms = $"{File.ReadAllText(Path.Combine(Repository.Assets, "terms", "terms.tsv")).TrimEnd('\n')}\n{RoomTables.Terms}";
        plan.AddFile("terms.tsv", Fingerprint.Of(terms), () => Encoding.UTF8.GetBytes(terms));
        plan.CopyFile(Path.Combine(Repository.Assets, "settings.json"), "settings.json");
    }
}
