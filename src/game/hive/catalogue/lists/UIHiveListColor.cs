/*
 * Follows the editor's selection and lists its colours in a strip that slides in when there is
 * something to choose. A change of selection reloads the ids and resizes the card, while the start
 * or end of a drag only decides whether the strip is visible. A tapped cell calls ChangeColor,
 * which recolours a single deco in place but replaces a group by its variant in the new colour.
 */
namespace Snugfit.Game;

/// <summary>Offers the colours of the selected deco or group. They cost nothing, since the ledger counts only deco ids.</summary>
public sealed class UIHiveListColor : Widget
{
    const float Padding = 14, Spacing = 10;

    /// <summary>Of the strip along the bottom of its parent.</summary>
    public const float Height = UIHiveColorItem.Side + 2 * Padding;

    List<int> _lstColorIds = [];

    public required HiveEditManager EditManager { get; init; }
    public required UIAnimationComponent AnimComp { get; init; }
    public required LayoutRect Card { get; init; }
    public required RecyclingList List { get; init; }

    /// <summary>The deco whose colours are listed; 0 for none.</summary>
    public int CurrentId { get; private set; }

    public int CurrentColor { get; private set; }

    /// <summary>It stands in the bottom left corner of its parent.</summary>
    public static UIHiveListColor Build(Node parent, HiveEditManager editor)
    {
        var root = parent.AddRect("Colors").Dock(Anchor.Bottom, Height);
        var card = root.Card("Card", Palette.Paper).At(Anchor.Left, 0, 0, 0, root.Size.Y);
        var list = new RecyclingList(Axis.Horizontal) { Spacing = Spacing, StartPadding = Padding, EndPadding = Padding };
        var colors = root.Add(new UIHiveListColor
        {
            EditManager = editor,
            AnimComp = root.Slides(-Screen.Width / 2f, 0),
            Card = card,
            List = card.AddWidget("List", list),
        });
        colors.List.AddTemplate(nameof(UIHiveColorItem), cells => UIHiveColorItem.Build(cells, colors));
        colors.List.Init(0, colors.OnGetItemByIndex);
        editor.OnChangeCurrentEvent.Listen(colors, colors.OnEditCurrentChangeEvent);
        editor.OnDragChange.Listen(colors, _ => colors.ShowWhenUseful());
        return colors;
    }

    public void Show() => AnimComp.Show();

    public void Hide()
    {
        // Leaves a strip alone that is already hidden or on its way out, so that repeated calls do
        // not restart the slide.
        if (AnimComp.IsOpening || AnimComp.VisibilityState == VisibilityState.Shown)
            AnimComp.Hide();
    }

    public void OnEditCurrentChangeEvent()
    {
        (CurrentId, CurrentColor) = EditManager.Current?.Info is { } info
            ? new HiveGroupId(info.Id, info.Color)
            : HiveGroupId.Parse(EditManager.CurrentGroupId) ?? default;
        // Without a selection the id is 0, and a deco without colour variants may give null; the
        // latter becomes an empty list, which hides the strip.
        _lstColorIds = [.. ConfigManager.ConfigDecoColor.GetListDecoColorsByDecoId(CurrentId)?.Select(variant => variant.ColorId) ?? []];
        if (_lstColorIds.Count > 0)
        {
            // Three colours take 3 * (112 + 10) - 10 + 2 * 14 = 384. The last cell has no gap
            // after it, hence the subtraction. A longer row is cut to the width of the strip and
            // scrolls.
            var width = _lstColorIds.Count * (UIHiveColorItem.Side + Spacing) - Spacing + 2 * Padding;
            Card.Size = Card.Size with { X = MathF.Min(width, LayoutRect.Size.X) };
            // Skipped for an empty list, so the card keeps its size and cells while it slides out.
            List.SetCount(_lstColorIds.Count, resetPosition: false);
        }

        ShowWhenUseful();
    }

    public void ChangeColor(int colorId)
    {
        // Refuses a colour that the present selection does not have, which a cell could still hold
        // from an earlier one.
        if (!EditManager.TakesInput || !_lstColorIds.Contains(colorId))
            return;

        if (EditManager.Current is { } selected)
        {
            // Both values are set before the cells refresh, since the tick compares with
            // CurrentColor. The repaint may finish later, when the atlas is there.
            selected.Info.Color = CurrentColor = colorId;
            Repaint(selected).Forget();
            List.RefreshShown();
        }
        else if (EditManager.CurrentRoom is { } room)
        {
            // A group is known by an id that contains its colour, so a new colour means a new id.
            // The group is laid in the room first and then selected under that id; CurrentColor is
            // not set here but read from the id in OnEditCurrentChangeEvent.
            var groupId = $"{new HiveGroupId(CurrentId, colorId)}";
            EditManager.HiveManager.CreateAndApplyAGroup(room, groupId);
            EditManager.SetCurrent(null, groupId);
        }
    }

    protected override void OnStart() => AnimComp.Hide(instantHide: true);

    static async Task Repaint(HiveDecoEdit edit)
    {
        // The deco may be removed while the atlas loads, hence the check after the await. The
        // colour is read after it too, so of two quick changes the later one wins, whichever load
        // ends first.
        if (await HiveManager.LoadAtlasOf(edit.Info.Id) is { } atlas && edit.IsAlive)
            DecoFactory.Recolor(edit.Deco, edit.Info.Id, edit.Info.Color, atlas);
    }

    void ShowWhenUseful()
    {
        // During a drag the strip stays away even if there are colours to offer.
        if (_lstColorIds.Count > 0 && !EditManager.IsDragging)
            Show();
        else
            Hide();
    }

    UIHiveColorItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        var cell = list.CellFor<UIHiveColorItem>(index);
        // An index past the end gets NoColor, which hides the cell.
        cell?.Setup(index < _lstColorIds.Count ? _lstColorIds[index] : UIHiveColorItem.NoColor);
        return cell;
    }
}
