using System.Text.RegularExpressions;

namespace Snugfit.Tools;

/// <summary>Takes a tour's pictures, and notes every text in them that is cut off or was never translated.</summary>
/// <param name="folder">Null to look without drawing.</param>
public sealed partial class Photographer(string language, string? folder)
{
    public List<string> Faults { get; } = [];

    /// <summary>Makes a run's options those of a computer in the tour's language.</summary>
    public RuntimeOptions Localize(RuntimeOptions options) => options with { Device = options.Device with { Language = language } };

    public void Take(TestHost game, string name)
    {
        Inspect(game, name);
        if (folder != null)
            game.SavePng(Path.Combine(folder, language, $"{name}.png"));
    }

    /// <summary>Notes the faults without taking a picture.</summary>
    public void Inspect(TestHost game, string name)
    {
        foreach (var label in game.Labels)
        {
            if (label.Overflows)
                Faults.Add($"{name} ({language}): \"{label.Text}\" does not fit {label.Node}");
            if (BareKey().IsMatch(label.Text))
                Faults.Add($"{name} ({language}): \"{label.Text}\" is a bare key");
        }

        foreach (var term in game.All<VQUILocalizeTextLabel>().Where(term => term is { Term: not "", Label.Text: "" }))
            Faults.Add($"{name} ({language}): the term {term.Term} is missing");
    }

    [GeneratedRegex(@"\btxt[A-Z]|\{\d\}|^\d{6,7}$|^[a-z]+[A-Z]\w*$")]
    private static partial Regex BareKey();
}
