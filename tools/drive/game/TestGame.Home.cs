using static Snugfit.Game.UIHiveDecoFilters;

namespace Snugfit.Tools;

// The moves of the home and its editor. Tiles are counted from the near corner of the room being edited.
public sealed partial class TestGame
{
    public HiveManager Home => The<HiveManager>();
    public HiveEditManager Editor => The<HiveEditManager>();

    /// <summary>The selected deco.</summary>
    public Deco Selected => Editor.Current?.Deco ?? throw new InvalidOperationException("No deco is selected.");

    /// <summary>The slots that are on the screen and clear of the bars.</summary>
    public IEnumerable<HiveRoomShadow> SlotsInView =>
        All<HiveRoomShadow>()
            .Where(slot => Screen.Bounds.Contains(OnScreen(slot.Middle)) && Runtime.UI.HitAt(OnScreen(slot.Middle)) == null);

    /// <summary>Records the rooms that open the home as won, and goes to the Home tab.</summary>
    public TestGame MoveIn() =>
        Complete(ConfigManager.ConfigRoom.Records.Where(room => HiveDefine.RequireCompletedRoomTypeBeforeOpenHive.Contains(room.TypeId)))
            .VisitHome();

    public TestGame VisitHome()
    {
        OpenTab(UISceneMenu.MenuTab.Hive);
        Until(() => !Home.IsBuilding);
        return this;
    }

    public void Click(HiveRoomShadow slot)
    {
        Click(OnScreen(slot.Middle));
        Settle();
    }

    /// <summary>Opens a room in the editor, first dragging the world to it.</summary>
    public TestGame EditRoom(int index = 0)
    {
        // The camera may still be backing out of the last room, and the bars coming in.
        Wait(0.6f);
        var slot = All<HiveRoomShadow>().Single(slot => slot.Info!.Room is { } room && HiveDecoInfo.Of(room).Id == index);
        if (!SlotsInView.Contains(slot))
            Drag(Screen.Center, 2 * Screen.Center - OnScreen(slot.Middle));
        Click(slot);
        Until(() => The<UIHiveEditView>().IsReady);
        return this;
    }

    public void Browse(SubTab subTab)
    {
        if (CanClick("AllThemes"))
            Click("AllThemes");
        Click(NameOf(Enum.GetValues<Tab>().Single(tab => GetSubTabsByTab(tab).Contains(subTab))));
        Click($"{subTab}");
        Step(2);
    }

    /// <summary>Browses to a deco's sub-tab, and turns the wheel until its cell is in view.</summary>
    public UIHiveDecoItem CellOf(int decoId)
    {
        Browse(Enum.GetValues<SubTab>().Single(subTab => GetTypesBySubTab(subTab).Contains(GetDecoType(decoId))));
        return WheelTo<UIHiveDecoItem>(cell => cell.Entry?.Record.Id == decoId, cell => cell, The<UIHiveListDeco>().DecoList);
    }

    /// <summary>Pulls a deco out of the catalogue and goes on holding it, over a screen point.</summary>
    public void Pull(int decoId, Vector2 to)
    {
        UntilFramed();
        var from = CenterOf(CellOf(decoId));
        Press(from);
        MoveTo(from + new Vector2(0, 60), frames: 3);
        MoveTo(to, frames: 4);
    }

    /// <summary>Pulls a deco that stands out of the catalogue, and lets it go with its near corner on a tile.</summary>
    public Deco PullTo(int decoId, int x, int y, int z = 1)
    {
        var row = ConfigManager.ConfigDeco.GetDecoById(decoId)!;
        UntilFramed();
        Pull(decoId, AtTile(x + row.SizeX / 2f, y + row.SizeY / 2f, row.IsWallHang ? z + row.SizeZ / 2f : z));
        Release();
        UntilFramed();
        return Selected;
    }

    public void Click(Deco deco)
    {
        Click(PointOn(deco));
        UntilFramed();
    }

    /// <summary>Waits, as a player's eye does, for the camera to finish framing what was chosen.</summary>
    public void UntilFramed()
    {
        Step(2);
        Until(() => !The<VQPanZoom>().IsFlying);
    }

    /// <summary>Drags the selected deco so that its near corner comes to a tile.</summary>
    public void DragSelected(int x, int y, int z = 1)
    {
        UntilFramed();
        var grip = PointOn(Selected);
        Drag(grip, grip + AtTile(x, y, z) - OnScreen(Selected.Node.Position));
    }

    /// <summary>The screen point of a place in the room being edited.</summary>
    public Vector2 AtTile(float x, float y, float z = 1) =>
        OnScreen(IsoWorld.IsoToWorld(Editor.CurrentRoom!.Position + new Vector3(x, y, z)));

    /// <summary>The screen point nearest to a deco's middle at which a click would pick it.</summary>
    public Vector2 PointOn(Deco deco)
    {
        const int Steps = 11;
        var (bounds, picker) = (deco.Spr.Bounds, The<HiveFingerRaycaster>());
        return Enumerable.Range(0, Steps * Steps)
            .Select(i => OnScreen(bounds.Min + bounds.Size * new Vector2(i % Steps + 0.5f, i / Steps + 0.5f) / Steps))
            .OrderBy(point => Vector2.Distance(point, OnScreen(bounds.Center)))
            .First(point => Runtime.UI.HitAt(point) == null && picker.Raycast(point.X, point.Y)?.Node == deco.Node);
    }
}
