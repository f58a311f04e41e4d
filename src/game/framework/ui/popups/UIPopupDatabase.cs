/*
 * Holds name and template pairs in the order added, for UIPopupManager to search when it has no
 * live popup of a name.
 */
namespace Orvo.UI;

/// <summary>The popups that can be shown by name.</summary>
public sealed class UIPopupDatabase
{
    public List<UIPopupLink> Database { get; } = [];

    public UIPopupDatabase Add(UIPopupName name, Template<UIPopup> template) => Add(name.ToString(), template);

    public UIPopupDatabase Add(string name, Template<UIPopup> template)
    {
        // Names aren't checked for duplicates: the manager's search takes the first match, so an
        // earlier entry wins.
        Database.Add(new UIPopupLink(name, template));
        return this;
    }

    public void Reset() => Database.Clear();
}
