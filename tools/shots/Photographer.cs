using System.Text.RegularExpressions;

namespace Snugfit.Tools;

/// <summary>Takes a tour's pictures, and notes each text in them that is cut off or untranslated, and each dialog out of frame.</summary>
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
        InspectDialogs(game, name);
    }

    /// <summary>Notes a dialog that shows through another, and one whose ribbon says nothing.</summary>
    void InspectDialogs(TestHost game, string name)
    {
        var dialogs = game.All<UIPopup>().Where(popup => game.IsDrawn(popup.Container.LayoutRect))
            .Select(popup => (popup.Name, Ribbon: Ribbon(game, popup)))
            .Where(dialog => dialog.Ribbon != null)
            .ToList();
        if (dialogs.Count > 1)
            Faults.Add($"{name} ({language}): {string.Join(" and ", dialogs.Select(dialog => dialog.Name))} show at once");
        foreach (var (popup, ribbon) in dialogs)
        {
            if (!game.IsDrawn(ribbon!) || !game.Labels.Any(label => label.Node.IsWithin(ribbon!)))
                Faults.Add($"{name} ({language}): {popup} has no title on its ribbon");
        }
    }

    /// <summary>A card that stands in place of its dialog's sheet wears a ribbon of its own; the one drawn is the dialog's.</summary>
    static LayoutRect? Ribbon(TestHost game, UIPopup popup)
    {
        var ribbons = popup.Node.Subtree().OfType<LayoutRect>().Where(rect => rect.Name == "Ribbon").ToList();
        return ribbons.FirstOrDefault(game.IsDrawn) ?? ribbons.FirstOrDefault();
    }

    [GeneratedRegex(@"\btxt[A-Z]|\{\d\}|^\d{6,7}$|^[a-z]+[A-Z]\w*$")]
    private static partial Regex BareKey();
}
