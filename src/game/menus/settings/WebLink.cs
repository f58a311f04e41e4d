namespace Snugfit.Game;

/// <summary>Opens the links of the settings file in the browser, and tells the player when that cannot be done.</summary>
static class WebLink
{
    /// <summary>Anything but a web address is refused, since the desktop would run a file as readily as it shows a page.</summary>
    public static void Open(string link)
    {
        var isWeb = Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";
        if (!isWeb)
            Log.Error("Not a web address: {0}", link);
        if (!isWeb || !Runtime.Current.Options.Shell.Open(address!))
        {
            var failure = LocalizationManager.GetString("txtLinkNotOpened", LocalizationCategory.SettingPopup);
            UIManager.ShowAlertMessage(failure, AlertType.Error);
        }
    }
}
