namespace ZEF.Config;

/// <summary>Holds the game's tables, which are filled once at start-up and only read afterwards.</summary>
public static class ConfigManager
{
    public static ConfigRoom ConfigRoom => Runtime.Current.Get<ConfigRoom>();
    public static ConfigRoomType ConfigRoomType => Runtime.Current.Get<ConfigRoomType>();
    public static ConfigRoomTheme ConfigRoomTheme => Runtime.Current.Get<ConfigRoomTheme>();
    public static ConfigDeco ConfigDeco => Runtime.Current.Get<ConfigDeco>();
    public static ConfigDecoColor ConfigDecoColor => Runtime.Current.Get<ConfigDecoColor>();
    public static ConfigDecoTheme ConfigDecoTheme => Runtime.Current.Get<ConfigDecoTheme>();
    public static ConfigDecoArea ConfigDecoArea => Runtime.Current.Get<ConfigDecoArea>();
    public static ConfigHiveShop ConfigHiveShop => Runtime.Current.Get<ConfigHiveShop>();
    public static ConfigHiveThemeUnlock ConfigHiveThemeUnlock => Runtime.Current.Get<ConfigHiveThemeUnlock>();
    public static ConfigHiveDecoGroup ConfigHiveDecoGroup => Runtime.Current.Get<ConfigHiveDecoGroup>();
    public static ConfigHiveRoom ConfigHiveRoom => Runtime.Current.Get<ConfigHiveRoom>();
    public static ConfigShop ConfigShop => Runtime.Current.Get<ConfigShop>();
    public static ConfigWonder ConfigWonder => Runtime.Current.Get<ConfigWonder>();

    /// <summary>In the order that they load; each is named in the content by its class.</summary>
    public static IReadOnlyList<IVQConfigDataTable> Tables =>
    [
        ConfigRoom, ConfigRoomType, ConfigRoomTheme, ConfigDeco, ConfigDecoColor, ConfigDecoTheme, ConfigDecoArea,
        ConfigHiveShop, ConfigHiveThemeUnlock, ConfigHiveDecoGroup, ConfigHiveRoom, ConfigShop, ConfigWonder,
    ];

    /// <summary>Fills the tables from the packed content. Without it they stay empty and the run goes on.</summary>
    public static async Task Init()
    {
        if (await PomeliResourceManager.StreamingAssetKit.LoadAtlasAsync(ZEFDefine.BundleConfigName) is not { } atlas)
        {
            Log.Error("Error atlas config");
            return;
        }

        Load(atlas.GetText);
        Log.Warning("Load Config");
    }

    /// <summary>Appends to each table the rows of the text that <paramref name="textOf"/> gives for the table's name.</summary>
    public static void Load(Func<string, string?> textOf)
    {
        foreach (var table in Tables)
            table.LoadFromString(textOf(table.GetType().Name));
    }
}
