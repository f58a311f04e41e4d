/*
 * Runs the content rules from the command line, with exit code 0 when no mistake is found and 1
 * otherwise. Mistakes finds the rule classes by reflection, so a new one joins in by implementing
 * IContentRules with a parameterless constructor. The sorted list goes to standard error, the
 * summary to standard output.
 */
using System.CommandLine;

namespace Snugfit.Tools;

/// <summary>The <c>check</c> command. The game drops bad content with a log line at most, so it is caught here.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Check the baked content against the rules of tools/check/rules.");
        command.SetAction(_ =>
        {
            var mistakes = Mistakes();
            mistakes.ForEach(Console.Error.WriteLine);
            Console.WriteLine(mistakes.Count == 0 ? "The content keeps every rule." : $"Mistakes: {mistakes.Count}.");
            return mistakes.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<Mistake> Mistakes()
    {
        var content = GameContent.Baked(Repository.Content);
        var families = typeof(IContentRules).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRules)));
        return [.. families.SelectMany(family =>
        {
            using var stage = new RoomStage(content);
            // ToList runs a lazy Check to its end while its stage still exists.
            return ((IContentRules)Activator.CreateInstance(family)!).Check(content, CompiledRoom.All).ToList();
        }).OrderBy(mistake => mistake.File, StringComparer.Ordinal).ThenBy(mistake => mistake.Line)];
    }
}
