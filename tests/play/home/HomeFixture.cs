using Snugfit.Tools.Art;

namespace Snugfit.Tests;

/// <summary>Homes to start from, and what the home's tests read from the saved data and the world.</summary>
static class HomeFixture
{
    public const string Apply = "SceneMenu/btnHiveApply", Pay = "SceneMenu/btnHivePay";

    public static readonly int Table = Cottage.DiningTable.Id, Teapot = Cottage.Teapot.Id, Sofa = Cottage.Sofa.Id;
    public static readonly int Painting = Cottage.MeadowPicture.Id, Daisies = Cottage.DaisyWall.Id, Checks = Cottage.CheckFloor.Id;
    public static readonly int Stripes = Cottage.StripedWall.Id, Planks = Cottage.PlankFloor.Id;

    public static Vector2 CameraPlace => Engine.Camera.Main!.Node.Position;

    /// <summary>Every room's record, as one text.</summary>
    public static string SavedHome => Json.Write(SavedRooms);

    static IEnumerable<HiveRoomCloneModel> SavedRooms =>
        Enumerable.Range(0, Player.Hive.RoomCount).Select(index => Player.Hive.GetRoomClone(index)!);

    /// <summary>A player with money, in the editor, in a first room that holds only these records: (level, id, x, y, z).</summary>
    public static TestGame Editing(params (int Level, int Id, int X, int Y, int Z)[] records) =>
        TestGame.Returning().Furnished(records).EditRoom();

    public static int PriceOf(int decoId) => ConfigManager.ConfigHiveShop.GetDecoById(decoId)!.Coin;

    public static int IdOf(Deco deco) => HiveDecoInfo.Of(deco).Id;

    public static void Give(int coins = 0, int gems = 0, int wood = 0)
    {
        Purse.AddCoin(coins, nameof(ResourceSource.Cheat));
        Purse.AddGem(gems, nameof(ResourceSource.Cheat));
        Purse.AddWood(wood);
    }

    /// <summary>How many of each deco the player has, in the inventory and in the saved rooms; a floor or a wallpaper is one.</summary>
    public static Dictionary<int, int> Owned() => SavedRooms
        .SelectMany(room => DecoLayout.Records(room.DecoJson!).Where(record => record.Size == null)
            .Select(record => HiveDecoInfo.Of(record).Id)
            .Where(id => !HiveGroupId.IsGroupDeco(id))
            .Concat(room.GroupIds.Select(group => HiveGroupId.Parse(group)!.Value.DecoId)))
        .Concat(Player.Inventory.ReadOnlyAllItems.SelectMany(item => Enumerable.Repeat(int.Parse(item.Key), item.Value)))
        .CountBy(id => id).ToDictionary();

    extension(TestGame game)
    {
        public HiveEditRecording Ledger => game.Editor.Recording;
        public QMBEditStatus? Status => game.Editor.Current?.EditStatus;
        public bool IsInEditor => game.The<UIHiveEditView>().IsReady;
        public HiveRoomShadow EmptySlot => game.SlotsInView.First(slot => slot.Info!.Room == null);

        /// <summary>All the furniture in the world, attached or not.</summary>
        public List<Deco> Furniture => [.. game.All<ZEFDeco>().Where(deco => !HiveDecoInfo.Of(deco).IsLock)];

        /// <summary>Everything that stands in every room, with its colour, place and facing.</summary>
        public List<string> Sight => [.. game.Home.AreaManager.ListRooms.SelectMany(HiveEditManager.ParseRoomToDataString).Order()];

        public string Shown(int decoId) => game.CellOf(decoId).Node.GetInChildren<Label>().SingleOrDefault(game.IsDrawn)?.Text ?? "locked";

        public Deco Piece(int decoId) => game.Furniture.Single(deco => IdOf(deco) == decoId);

        public Vector3 TileOf(Deco deco) => deco.Position - game.Editor.CurrentRoom!.Position;

        /// <summary>Gives the first room these records alone, and moves in with money to spare.</summary>
        public TestGame Furnished(params (int Level, int Id, int X, int Y, int Z)[] records)
        {
            var layout = records.GroupBy(record => record.Level).ToDictionary(level => level.Key, level => level.Select(record =>
                new DecoDataArray { Info = $$"""{"Id":{{record.Id}}}""", Position = new(record.X, record.Y, record.Z) }
                    .ToJsonObject).ToList());
            return game.Furnished(DecoLayout.Write(layout));
        }

        public TestGame Furnished(string layout)
        {
            Player.Hive.UpdateRoom(0, [HiveDefine.DefaultTileId, HiveDefine.DefaultWallpaperId], layout);
            Give(coins: 10_000);
            return game.MoveIn();
        }

        public void PickColor(int colorId)
        {
            game.Wait(0.4f);
            game.Click(game.All<UIHiveColorItem>().Single(cell => cell.ColorId == colorId));
        }
    }
}
