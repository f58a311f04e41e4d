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

        if (gate.Owner.IsLost)
        {
            await TakeLostSaves(gate);
            return;
        }

        try
        {
            // Also where a damaged save file took the record of its owner with it.
            if (!await gate.Owner.Claim() && await gate.Reload(SavedModules, deleteLocal: true))
                Runtime.Get<DamageFound>().NoteRestored();
        }
        catch (Exception failure)
        {
            Log.Error("The account's data cannot be fetched, so it is signed out: {0}", failure);
            AuthenManager.Instance.LogoutAllAuthen();
        }
    }

    /// <summary>
    /// Only the record of whose the saves are was damaged: they stay, as the signed-in user's, and each record is then the newer of its two
    /// copies, as at any start, so that a damaged one comes back from the cloud.
    /// </summary>
    async Task TakeLostSaves(SaveGate gate)
    {
        if (!await gate.Owner.TakeForSignedIn())
            return;
        try
        {
            if (await gate.Reload(SavedModules, deleteLocal: false))
                Runtime.Get<DamageFound>().NoteRestored();
        }
        catch (Exception failure) when (failure is ServiceException or InvalidOperationException)
        {
            Log.Error("The cloud copies cannot be read now, so the saves on this device stand: {0}", failure.Message);
        }
    }
}
