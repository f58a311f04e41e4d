namespace Snugfit.Game;

// Moves the player's data between this device and the cloud as a whole.
public sealed partial class PlayerDatabase
{
    // The owner comes first, so that whatever a module saves as it is installed goes to the right user.
    IReloadable[] SavedModules => [SaveGate.Current.Owner, .. Room.Saves, Properties, Energy, Hive, Inventory, Wonder, Social, Tutorial];

    /// <summary>Starts the cloud write of every mirrored model and does not wait for them; always true.</summary>
    public Task<bool> PushAllLocalToCloud()
    {
        Log.Error("PushLocalToCloud");
        Task.WhenAll(
            Properties.SaveCloud(), Energy.SaveCloud(), Room.SaveCloud(), Hive.SaveCloud(), Inventory.SaveCloud(), Social.SaveCloud(),
            Tutorial.SaveCloud()).Forget();
        return Task.FromResult(true);
    }

    /// <summary>Replaces this device's saves by the signed-in user's cloud copies. When it fails, they are as they were.</summary>
    public Task PullAllCloudToLocal()
    {
        var cloudId = CloudDocManager.Instance.CloudId;
        Log.Error("PullCloudToLocal: {0}", cloudId);
        return ReloadData(cloudId, forceDeleteLocal: true);
    }

    /// <summary>
    /// Reloads every saved module behind the loading blocker, and returns to the menu. When it fails, nothing has changed.
    /// </summary>
    public async Task ReloadData(string newCloudId, bool forceDeleteLocal)
    {
        if (!IsLoadedData)
            return;

        var currentId = Properties.CloudId;
        var isAnotherUser = currentId != "" && !string.IsNullOrEmpty(newCloudId) && currentId != newCloudId;
        var deleteLocal = forceDeleteLocal || (isAnotherUser && CloudDocManager.Instance.CanUse);
        Log.Error("delete local {0}, force {1}", deleteLocal, forceDeleteLocal);

        UIManager.ShowLoading(0);
        try
        {
            await SaveGate.Current.Reload(SavedModules, deleteLocal);
        }
        finally
        {
            UIManager.HideLoading();
        }

        SceneChange.ToMenu();
    }

    /// <summary>The last run may have ended after an account had signed in, and before its data had replaced this device's.</summary>
    async Task FinishInterruptedPull()
    {
        var gate = SaveGate.Current;
        if (!gate.Owner.IsSomebodyElseSignedIn || gate.IsStoreUnreadable)
            return;

        // Also where the last run stopped as the account that the saves belong to was signed in again.
        if (gate.Owner.IsLost || gate.Owner.IsHeldBy(CloudDocManager.Instance.CloudId))
        {
            await KeepSaves(gate);
            return;
        }

        try
        {
            // Also where a damaged save file took the record of its owner with it.
            if (!await gate.Owner.Claim())
                await gate.Reload(SavedModules, deleteLocal: true);
        }
        catch (Exception failure)
        {
            Log.Error("The account's data cannot be fetched, so it is signed out: {0}", failure);
            AuthenManager.Instance.LogoutAllAuthen();
        }
    }

    /// <summary>
    /// The account that this device's saves belong to has signed in again, as after damage signed the device out: the saves stay, each
    /// record the newer of its two copies, and what has no copy in the cloud, such as a wonder under way, with them.
    /// </summary>
    public async Task KeepSavesForSignedIn()
    {
        if (!IsLoadedData)
            return;

        bool isChanged;
        UIManager.ShowLoading(0);
        try
        {
            isChanged = await KeepSaves(SaveGate.Current);
        }
        finally
        {
            UIManager.HideLoading();
        }

        await PushAllLocalToCloud();
        if (isChanged)
            SceneChange.ToMenu();
    }

    /// <summary>
    /// The saves stay, as the signed-in user's, and each record is then the newer of its two copies, as at any start, so that a damaged
    /// one comes back from the cloud. True when the data may differ from before.
    /// </summary>
    async Task<bool> KeepSaves(SaveGate gate)
    {
        if (!await gate.Owner.TakeForSignedIn())
            return false;
        try
        {
            return await gate.Reload(SavedModules, deleteLocal: false);
        }
        catch (Exception failure) when (failure is ServiceException or InvalidOperationException)
        {
            Log.Error("The cloud copies cannot be read now, so the saves on this device stand: {0}", failure.Message);
            return false;
        }
    }
}
