/*
 * Builds the account panel: a social network row, a game service row and the player's id with a
 * copy button. The parts are made first and handed to the UISettingSocial component, which then
 * serves as owner of their listeners. Signing in and out, and the state that the buttons show, are
 * left to that component.
 */
namespace Snugfit.Game;

public sealed partial class UISettingSocial
{
    /// <summary>
    /// Room for the three rows stacked below; their two gaps of 4 use 8 of the extra 44, which
    /// leaves 36 around them.
    /// </summary>
    public const float Height = 3 * SettingRow.Height + 44;

    public static UISettingSocial Build(Node parent)
    {
        var well = parent.Well("Account").LayoutRect;
        well.Add(new StackLayout(Axis.Vertical) { StretchesAcross = true, Spacing = 4 });
        var network = AccountButton.Build(
            SettingRow.Build(well, "SignIn/titleSocialNetwork", Glyph.Person, Palette.Violet), "SocialNetwork");

        var services = well.AddRect("Services").Sized(0, SettingRow.Height);
        // Two alternatives in one slot, which is why the services take the height of a single row.
        // The panel picks the game service row in its OnStart.
        var (gameRow, iosRow) = (services.Alternative("GameService"), services.Alternative("IOS"));
        var game = AccountButton.Build(ServiceRow(gameRow), "GameServices");
        var ios = AccountButton.Build(ServiceRow(iosRow), "IOSGameServices");

        var idRow = well.AddRect("Id").Sized(0, SettingRow.Height);
        var field = idRow.Panel("Field", Palette.Card, 30).Stretch(24, 8, 136, 8).Node;
        field.Term("SettingPopup/lblPlayerId", TextStyle.Caption.Left).Dock(Anchor.Top, 46, offset: 6, margin: 24);
        var id = field.Label("UserId", TextStyle.Caption.Left with { Color = Palette.Ink }).Dock(Anchor.Bottom, 48, offset: 6, margin: 24);
        (id.Wraps, id.MinScale) = (false, 0.6f);
        var copy = idRow.IconButton("CopyId", Glyph.Copy, Palette.Plain).At(Anchor.Right, -24, 0, 96, 104);

        var panel = well.Add(new UISettingSocial
        {
            UserId = id,
            BtnSocialNetwork = network,
            BtnSocialConnect = game,
            GameServicesRow = gameRow,
        });
        network.Button.Listen(panel, panel.OnSocialNetworkClick);
        game.Button.Listen(panel, panel.OnSocialClick);
        ios.Button.Listen(panel, panel.SignInIOSGameServices);
        copy.Listen(panel, panel.OnCopyCloudIdClick);
        return panel;

        static LayoutRect ServiceRow(VQToggle slot) =>
            SettingRow.Build(slot.Node, "SignIn/titleGameService", Glyph.Star, Palette.DarkGreen).Stretch();
    }
}
