namespace Snugfit.Game;

/// <summary>Opens the links of the settings file in the browser.</summary>
static class WebLink
{
    /// <summary>Anything but a web address is refused, since the desktop would run a file as readily as it shows a page.</summary>
    public static void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Runtime.Current.Options.Shell.Open(address);
        else
            Log.Error("Not a web address: {0}", link);
    }
}
