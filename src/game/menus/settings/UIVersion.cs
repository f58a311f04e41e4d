namespace Snugfit.Game;

/// <summary>Shows the build's version, and whether it saves to the cloud.</summary>
public sealed class UIVersion(Label text) : Component
{
    protected override void OnStart() => text.Text =
        Runtime.Options.Device.AppVersion.ToString(3) + VQUtils.GetBundleVersionCode()
        + (CloudDocManager.Instance.CanUse ? "_UseFS" : "_NoFS");
}
