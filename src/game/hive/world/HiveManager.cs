namespace Snugfit.Game;

/// <summary>The home's world: its rooms on their lattice, and a slot on every place that holds a room or lies next to one.</summary>
public sealed partial class HiveManager : Component
{
    readonly Dictionary<Vector2, HiveRoomShadow> _dicShadowRooms = [];
    bool _isInit;
    bool _isUnlocking;

    public required DecoFactory Factory { get; init; }
    public required BottomMenuUI BottomMenuUI { get; init; }
    public AreaManager AreaManager => Factory.AreaManager;

    /// <summary>The world rectangle around the middles of all slots.</summary>
    public Rect Extent { get; private set; }

    /// <summary>Raised with a slot when a room has been bought for it.</summary>
    public Signal<HiveRoomShadow> OnRoomUnlocked { get; } = new();

    public bool Visible
    {
        set
        {
            foreach (var room in AreaManager.ListRooms)
                room.Node.IsActive = value;
            ShowShadowRooms(value);
        }
    }

    /// <summary>Null once every room that has a price is unlocked.</summary>
    public static ConfigHiveRoomRecord? NextRoomPrice => ConfigManager.ConfigHiveRoom.GetRoomByIndex(Hive.RoomCount);

    static PlayerHive Hive => PlayerDatabase.Instance.Hive;

    /// <summary>Builds the saved home, the first time only.</summary>
    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;

        SlotAt(new Vector2(HiveDefine.FirstRoomPlace.X, HiveDefine.FirstRoomPlace.Y));
        foreach (var saved in Enumerable.Range(0, Hive.RoomCount).Select(Hive.GetRoomClone).OfType<HiveRoomCloneModel>())
            AddRoom(saved);
        CheckStatusButtonPlus();
    }

    public void ShowShadowRooms(bool isShow)
    {
        foreach (var slot in _dicShadowRooms.Values)
            slot.Node.IsActive = isShow;
    }

    public DecoRoot CreateARoom(int index, Vector3 position, Vector3 size)
    {
        var room = Factory.CreateRoom(new HiveDecoInfo { Id = index }, position, size, carpetMargin: 1);
        room.Node.Name = $"{index}";
        return room;
    }

    /// <summary>Records a room on its place, and gives each neighbouring place that has no slot an empty one.</summary>
    public void FloodFill(Vector2 position, DecoRoot room)
    {
        SlotAt(position).Setup(new HiveShadowInfo(position, room));
        foreach (var (x, y) in HiveDefine.NeighbourOffsets)
            SlotAt(position + new Vector2(x, y));
    }

    /// <summary>Shows on every slot whether the next room can be paid for. Its shape fits the events of coins and wood.</summary>
    public void CheckStatusButtonPlus(int oldValue = 0, int newValue = 0)
    {
        var purse = PlayerDatabase.Instance.Properties;
        var isAffordable = NextRoomPrice is { } price && (purse.IsEnoughCoin(price.Coin) || purse.IsEnoughWood(price.Wood));
        foreach (var slot in _dicShadowRooms.Values)
            (slot.ObjPlusBuyable.IsActive, slot.ObjPlusNotEnoughPrice.IsActive) = (isAffordable, !isAffordable);
    }

    /// <summary>Whether the place has an empty slot and no other unlock is under way; ask before taking the price.</summary>
    public bool CanUnlock(Vector2 position) => !_isUnlocking && _dicShadowRooms.GetValueOrDefault(position) is { Info.Room: null };

    /// <summary>Turns an empty slot into a room, whose price the caller has taken.</summary>
    public void UnlockAShadowRoom(Vector2 position)
    {
        if (!_dicShadowRooms.TryGetValue(position, out var slot))
            Log.Error("Can not unlock room at pos " + position);
        else if (slot.Info?.Room != null)
            Log.Error("Can not unlock room because room was ready unlocked! " + position);
        else
            Unlock(position).Forget();
    }

    async Task Unlock(Vector2 position)
    {
        _isUnlocking = true;
        try
        {
            var saved = await Hive.UnlockARoom((int)position.X, (int)position.Y);
            if (!IsAlive)
                return;
            AddRoom(saved);
            CheckStatusButtonPlus();
            OnRoomUnlocked.Raise(SlotAt(position));
        }
        finally
        {
            _isUnlocking = false;
        }
    }

    void AddRoom(HiveRoomCloneModel saved)
    {
        var place = new Vector2(saved.PosX, saved.PosY);
        var room = CreateARoom(saved.Index, new Vector3(place, 0), new Vector3(HiveDefine.RoomSize, HiveDefine.RoomSize, 0));
        CreateAndApplyARoom(room, saved);
        FloodFill(place, room);
    }

    HiveRoomShadow SlotAt(Vector2 place)
    {
        if (_dicShadowRooms.TryGetValue(place, out var slot))
            return slot;

        _dicShadowRooms[place] = slot = Node.Instantiate(parent => HiveRoomShadow.Build(parent, this, BottomMenuUI));
        slot.Setup(new HiveShadowInfo(place));
        var middle = new Rect(slot.Middle, Vector2.Zero);
        Extent = _dicShadowRooms.Count == 1 ? middle : Extent.Union(middle);
        return slot;
    }
}
