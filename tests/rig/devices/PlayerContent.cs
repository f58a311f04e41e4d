namespace Snugfit.Tests;

/// <summary>Small tables and home layouts that take the place of the shipped ones, so that rules are tested on known numbers.</summary>
static class PlayerContent
{
    /// <summary>Two rooms, 1 and 2, open from the start.</summary>
    public const int Bedrooms = 510010;

    /// <summary>One room, 3, which opens with three completed rooms of any type.</summary>
    public const int Kitchens = 510011;

    /// <summary>No rooms.</summary>
    public const int Attics = 510012;

    /// <summary>Rooms 1 and 3.</summary>
    public const int Cottage = 520001;

    public const int Tower = 600001;
    public const int Temple = 600002;

    public static int Room(int number) => 100000 + number;

    /// <summary>A layout without furniture that is known by its mark, as <see cref="MarkOf"/> reads it.</summary>
    public static string Marked(string mark) => Json.Write(new Dictionary<string, object[]> { [mark] = [] });

    public static string? MarkOf(string? layout) => layout == null ? null : string.Join(" ", DecoLayout.Parse(layout).Keys);

    /// <summary>Its ninth and tenth records name tile 2201001 and wallpaper 2301002, in the colour of the layout's number.</summary>
    public static string HomeLayout(int number)
    {
        var records = Enumerable.Repeat(1000001, 8).Concat([2201001, 2301002])
            .Select(id => new { Info = Json.Write(new { Id = id, Color = number }) });
        return Json.Write(new Dictionary<string, object> { ["1"] = records.ToArray() });
    }

    public static void Install()
    {
        Provide(
            ZEFDefine.BundleConfigName,
            Table(nameof(ConfigRoom), RoomRow(1, Bedrooms, Cottage), RoomRow(2, Bedrooms, 0), RoomRow(3, Kitchens, Cottage)),
            Table(nameof(ConfigRoomType), $"{Bedrooms}|||0|||", $"{Kitchens}|||3|||", $"{Attics}|||0|||"),
            Table(nameof(ConfigRoomTheme), $"{Cottage}|||||"),
            Table(nameof(ConfigWonder), $"{Tower}||||||60|1|9|1|", $"{Temple}||||||60|1|9|1|"));
        for (var number = 0; number < 10; number++)
            Provide($"{200000 + number}", new TextAsset($"{200000 + number}", HomeLayout(number)));
    }

    // 8 energy and 120 seconds; 100 coins, less half a coin a second, and at least 20.
    static string RoomRow(int number, int type, int theme) => $"{Room(number)}||{type}|{theme}||||8|120|20|100|0.5||0|0";

    static TextAsset Table(string name, params string[] rows) => new(name, string.Join('\n', ["header", .. rows]).Replace('|', '\t'));

    static void Provide(string name, params TextAsset[] texts)
    {
        BuiltInResources.Register(name, () => new PomeliAtlas { LstTexts = [.. texts] });
        PomeliResourceManager.ResourceKit.LoadAtlas(name, name);
        PomeliResourceManager.AddNerverUnloadAtlas(name);
    }
}
