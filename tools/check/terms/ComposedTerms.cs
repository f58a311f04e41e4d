/*
 * Lists the full names of terms that no single literal in the game's sources spells out. TermRules
 * turns each into a certain request, so an entry here both demands a row and keeps that row from
 * being reported as unused. A new key that is put together at run time therefore belongs in one of
 * the two lists.
 */
using Category = Snugfit.Game.LocalizationCategory;

namespace Snugfit.Tools;

/// <summary>The terms whose keys the game puts together, from the rows of a table or the values of an enumeration.</summary>
static class ComposedTerms
{
    public static IEnumerable<string> All => FromTables.Concat(FromEnumerations);

    /// <summary>
    /// Built anew from the loaded tables at each read, so a new row in one of them demands its term
    /// at once.
    /// </summary>
    static IEnumerable<string> FromTables =>
    [
        .. In(Category.ConfigRoomName, ConfigManager.ConfigRoom.Records.Select(room => room.Id)),
        .. In(Category.ConfigRoomTypeName, ConfigManager.ConfigRoomType.Records.Select(type => type.Id)),
        .. In(Category.ConfigRoomThemeName, ConfigManager.ConfigRoomTheme.Records.Select(theme => theme.Id)),
        .. In(Category.ConfigWonderName, ConfigManager.ConfigWonder.Records.Select(wonder => wonder.Id)),
        .. In(Category.ConfigDecoName, Art.Catalogue.Pieces.Select(piece => piece.Id)),
        .. In(Category.ConfigDecoThemeName, ConfigManager.ConfigHiveThemeUnlock.Records.Select(theme => theme.Id)),
        .. In(Category.Shop, ConfigManager.ConfigShop.Records.Select(offer => offer.Name)),
    ];

    /// <summary>
    /// Enumeration values are written by name, so a renamed member changes its term; the cast to
    /// int gives sold items a number as key instead. The sign-in terms carry their category in the
    /// text and bypass In.
    /// </summary>
    static IEnumerable<string> FromEnumerations =>
    [
        .. In(Category.NONE, Sold.Select(type => (int)type)),
        .. In(Category.Shop, Sold.Select(type => $"txt{type}")),
        .. In(Category.SettingPopup, ZEFDefine.LstAllowedLanguages),
        .. In(Category.SceneMenu, AllBut(UIHiveDecoFilters.Tab.None).Select(UIHiveDecoFilters.NameOf)),
        .. In(Category.SceneMenu, AllBut(UIHiveDecoFilters.SubTab.None)),
        .. In(Category.Notification, Reminders.SelectMany(kind => new[] { $"title_{kind}", $"body_{kind}" })),
        .. In(Category.ConfigWonderName, AllBut<UIWonderDlg.Mode>().SelectMany(mode => new[] { $"title{mode}", $"txt{mode}Note" })),
        .. AllBut(AccountProvider.Email, AccountProvider.IdToken).Select(provider => $"SignIn/title{provider}"),
        .. AllBut(SignInAnswer.Accepted).Select(answer => $"SignIn/txt{answer}"),
    ];

    static IEnumerable<LocalNotiType> Reminders => AllBut(LocalNotiType.None, LocalNotiType.Test);
    /// <summary>
    /// The cast goes by number, so the names in the shop's txt keys are those of ItemType, not of
    /// PowerType.
    /// </summary>
    static IEnumerable<ItemType> Sold => AllBut<PowerType>().Where(ShopOffers.IsSold).Select(type => (ItemType)type);

    /// <summary>
    /// Without arguments it gives the whole enumeration. Except also drops repeats, so members that
    /// share a number come once.
    /// </summary>
    static IEnumerable<T> AllBut<T>(params T[] exceptions) where T : struct, Enum => Enum.GetValues<T>().Except(exceptions);

    static IEnumerable<string> In<T>(Category category, IEnumerable<T> keys) =>
        keys.Select(key => LocalizationManager.TermOf($"{key}", category));
}
