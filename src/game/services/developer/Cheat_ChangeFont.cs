namespace Snugfit.Game;

/// <summary>Sets the labels of one font in another, to see how a screen would look. Nothing of it is saved.</summary>
public sealed class Cheat_ChangeFont : Component
{
    readonly List<Label> _lstTMPNeedChange = [];
    readonly List<Label> _lstTMPOthers = [];

    public FontWeight? OldFont { get; set; }
    public FontWeight? NewFont { get; set; }

    /// <summary>The collected labels that had the old font.</summary>
    public IReadOnlyList<Label> LstTMPNeedChange => _lstTMPNeedChange;

    public IReadOnlyList<Label> LstTMPOthers => _lstTMPOthers;

    /// <summary>Adds the labels on and below a node, shown or not, that it does not have yet.</summary>
    public void Collect(Node root)
    {
        foreach (var label in root.GetInChildren<Label>().Except([.. _lstTMPNeedChange, .. _lstTMPOthers]))
            (label.Weight == OldFont ? _lstTMPNeedChange : _lstTMPOthers).Add(label);
    }

    public void Change()
    {
        if (NewFont is not { } font)
        {
            Log.Info("new font is null");
            return;
        }

        foreach (var label in _lstTMPNeedChange.Where(label => label.IsAlive))
            label.Weight = font;
        Log.Info("Change font success. ");
    }

    public void Reset()
    {
        _lstTMPNeedChange.Clear();
        _lstTMPOthers.Clear();
    }
}
