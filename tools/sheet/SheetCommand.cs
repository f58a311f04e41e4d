/*
 * Builds the sheet command and its three sub-commands. Sheet makes each one: it turns the words on
 * the command line into a test of names and passes that to the sub-command's own function, which
 * filters its source and makes the entries. ContactSheet.Write then saves them, and the exit code
 * tells whether there were any.
 */
using System.CommandLine;
using Snugfit.Tools.Art;

namespace Snugfit.Tools;

/// <summary>The <c>sheet</c> command, with a sub-command for each kind of contact sheet.</summary>
static class SheetCommand
{
    public static Command Create()
    {
        var boxes = new Option<bool>("--boxes") { Description = "Draw each piece's box in blue and its surfaces in red." };
        // Entries are made in parallel but kept in catalogue order, which the sheet falls back on
        // for groups of equal height.
        var pieces = Sheet("pieces", "Pieces from the front, from behind and in each colour.", (parsed, wanted) =>
            Catalogue.Pieces.Where(piece => wanted(piece.Name)).ToList().AsParallel().AsOrdered()
                .Select(piece => new PieceSheet(BakeCache.Default).Entry(piece, parsed.GetValue(boxes))));
        pieces.Add(boxes);

        var icons = Sheet("icons", "Icons, named atlas/sprite.", (_, wanted) =>
            Catalogue.Icons.Where(icon => wanted($"{icon.Atlas}/{icon.Name}")).ToList().AsParallel().AsOrdered()
                .Select(icon => new ContactSheet.Entry($"{icon.Atlas}/{icon.Name}", BakeCache.Default.Pictures(icon.Drawing()))));

        var unplayed = new Option<bool>("--unplayed") { Description = "Show the silhouettes in the second picture." };
        var rooms = Sheet("rooms", "Rooms, wonders and home rooms in both world directions, named id-name.", (parsed, wanted) =>
        {
            // Loaded once per run and shared by the rooms, which are drawn in parallel.
            var content = GameContent.Baked(Repository.Content);
            return CompiledRoom.All.Where(room => wanted(room.Source.Label)).AsParallel().AsOrdered()
                .Select(room => RoomSheet.Entry(room, content, parsed.GetValue(unplayed)));
        });
        rooms.Add(unplayed);

        return new Command("sheet", "Draw contact sheets into artifacts/sheets.") { pieces, icons, rooms };
    }

    /// <summary>A sub-command whose entries are chosen by a test of their names.</summary>
    static Command Sheet(string name, string description, Func<ParseResult, Predicate<string>, IEnumerable<ContactSheet.Entry>> entries)
    {
        var words = new Argument<string[]>("words") { Description = "Show only what has one of these in its name, such as a theme." };
        var zoom = new Option<float>("--zoom") { Description = "Scale the pictures.", DefaultValueFactory = _ => 1 };
        var command = new Command(name, description) { words, zoom };
        command.SetAction(parsed =>
        {
            var wanted = parsed.GetValue(words) ?? [];
            // No words let everything through; otherwise one match in either case is enough, so
            // bed finds BigBed.
            var chosen = entries(parsed,
                label => wanted.Length == 0 || wanted.Any(word => label.Contains(word, StringComparison.OrdinalIgnoreCase)));
            // The spread makes the entries before Write starts, so a failure there leaves the
            // earlier pages in place. With nothing chosen, Write still deletes them and returns an
            // empty list.
            var pages = ContactSheet.Write(name, [.. chosen], parsed.GetValue(zoom));
            Console.WriteLine(pages.Count > 0 ? string.Join('\n', pages) : "Nothing has such a name.");
            return pages.Count > 0 ? 0 : 1;
        });
        return command;
    }
}
