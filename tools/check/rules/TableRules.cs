/*
 * Reports table rows that fail to load, then decos whose theme row or sprites are missing. Load
 * errors come from the log of a newly made stage, which is disposed before the deco table is
 * walked.
 */
namespace Snugfit.Tools;

/// <summary>The game reads every row of every table, and finds the atlases and sprites that the deco tables name.</summary>
public sealed class TableRules : IContentRules
{
    public IEnumerable<Mistake> Check(GameContent content, IReadOnlyList<CompiledRoom> rooms)
    {
        using (var fresh = new RoomStage(content))
        {
            foreach (var complaint in fresh.Logged(LogLevel.Error))
                yield return new Mistake("assets/tables", 0, complaint, "every row of a table must load");
        }

        foreach (var deco in ConfigManager.ConfigDeco.Records)
        {
            if (ConfigManager.ConfigDecoTheme.GetDecoThemeById(deco.ThemeId) == null)
                yield return Mistake.InTable<ConfigDecoTheme>(deco.Name, $"its theme {deco.ThemeId} needs a row");

            // A deco without colour variants is still looked up once, as colour 0.
            var colors = ConfigManager.ConfigDecoColor.GetListDecoColorsByDecoId(deco.Id)?.Select(variant => variant.ColorId) ?? [0];
            foreach (var sprite in colors.Select(color => ZEFDecoUtil.GetDecoColorSpriteName(deco.Id, color)))
            {
                // A missing atlas counts as a missing sprite, so each colour of the deco is
                // reported.
                if (content.Atlas(deco.ThemeId)?.GetSprite(sprite) == null)
                    yield return new Mistake(
                        "tools/art/furniture", 0, deco.Name, $"the atlas {deco.ThemeId} must hold its sprite {sprite}");
            }
        }
    }
}
