namespace ZEF;

/// <summary>The list of room types, each a row that opens to show its rooms.</summary>
public sealed partial class UIRoomTab : Component
{
    readonly List<RoomTypeData> _lstRoomTypeData = [];
    int _targetRoomTypeId;
    bool _needInit = true;

    public required RecyclingList RoomTypeScroll { get; init; }

    /// <summary>Where a room's energy flies from.</summary>
    public required LayoutRect RectMoneyEnergy { get; init; }

    static PlayerRoom Rooms => PlayerDatabase.Instance.Room;

    public static UIRoomTab Build(Node parent, LayoutRect energy)
    {
        var list = parent.AddWidget("RoomTypes", CatalogueCard.NewList()).Inactive();
        var tab = list.Node.Add(new UIRoomTab { RoomTypeScroll = list, RectMoneyEnergy = energy });
        list.AddTemplate(nameof(UIMainMenuRoomTypeItem), rows => UIMainMenuRoomTypeItem.Build(rows, tab));
        return tab;
    }

    public void Show()
    {
        Node.IsActive = true;
        Setup();
    }

    public void Hide() => Node.IsActive = false;

    /// <summary>
    /// Opens one row, at the top: the first time that of the type the scene was entered for, else the lowest in progress.
    /// If its next room lies too far down to be seen, the list glides on to that.
    /// </summary>
    public void Setup()
    {
        if (_needInit)
            Init();
        var target = GetRoomTypeIndex(_targetRoomTypeId) is >= 0 and var index ? index : GetTypeLowestOnGoingIndex();
        _targetRoomTypeId = 0;

        CollapseAllExpand();
        GetRoomTypeData(target)?.IsExpand = true;
        Refresh();
        RoomTypeScroll.ScrollTo(target);
        if (RoomTypeScroll.ShownCell<UIMainMenuRoomTypeItem>(target) is { } row)
            RoomTypeScroll.Reveal(target, upTo: row.NextRoomDepth);
    }

    public void Refresh() => RoomTypeScroll.RefreshShown();

    public void CollapseAllExpand() => _lstRoomTypeData.ForEach(type => type.IsExpand = false);

    public void OnItemExpandClick(UIMainMenuRoomTypeItem row)
    {
        if (row.RoomTypeData is not { } data)
            return;
        data.IsExpand = !data.IsExpand;
        Refresh();
        if (data.IsExpand)
            RoomTypeScroll.Reveal(_lstRoomTypeData.IndexOf(data));
    }

    public Component? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (GetRoomTypeData(index) is not { } data)
            return null;
        var row = list.CellFor<UIMainMenuRoomTypeItem>(index, "Can't get Room Type Item !!!");
        row?.Setup(data);
        return row;
    }

    /// <summary>-1 for a type without a row.</summary>
    public int GetRoomTypeIndex(int roomTypeId) => _lstRoomTypeData.FindIndex(type => type.RoomTypeRecord.Id == roomTypeId);

    /// <summary>The first row when no type is in progress.</summary>
    public static int GetTypeLowestOnGoingIndex() =>
        Rooms.GetLowestUnlockedRoomTypeIndex() is var index && index < Rooms.GetTotalRoomTypeCount() ? index : 0;

    public RoomTypeData? GetRoomTypeData(int index) => _lstRoomTypeData.ElementAtOrDefault(index);

    void Init()
    {
        _needInit = false;
        _targetRoomTypeId = UISceneMenu.EnteredWith.TargetRoomTypeId;
        foreach (var type in ConfigManager.ConfigRoomType.Records)
            _lstRoomTypeData.Add(new RoomTypeData(type, ConfigManager.ConfigRoom.GetListByTypeId(type.Id) ?? []));
        RoomTypeScroll.Init(_lstRoomTypeData.Count, OnGetItemByIndex);
    }

    /// <summary>What one row shows. It outlives the row, which is recycled.</summary>
    public sealed record RoomTypeData(ConfigRoomTypeRecord RoomTypeRecord, IReadOnlyList<ConfigRoomRecord> LstRoomConfigs)
    {
        public bool IsExpand { get; set; }
    }
}
