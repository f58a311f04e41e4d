namespace Snugfit.Game;

/// <summary>The part of start-up that needs no screen: the outside services, the tables and the player's data.</summary>
public static class DataStartUp
{
    /// <summary>Adds the managers that <see cref="Run"/> starts, under a node that outlives every scene.</summary>
    public static void Build(Node parent)
    {
        var node = parent.Child("Data");
        node.Add(new BackendManager());
        node.Add(new SocialNetworkManager());
        node.Add(new AuthenManager());
        node.Add(new AttributionManager());
        node.Add(new CloudDocManager());
        node.Add(new CloudSaveLoader());
        node.Add(new LocalSaveSetting());
        node.Add(new PlayerDatabase { LocalSaveLoader = node.Add(new LocalSaveLoader()) });
        node.Add(new ZEFAdMediation());
        node.Add(new LocalNotification());
    }

    /// <summary>Each step copes with its own failure, so that the game also starts offline, with nobody signed in.</summary>
    /// <param name="showPercent">Told how far it has come, for a loading bar.</param>
    public static async Task Run(Action<int>? showPercent = null)
    {
        LocalNotification.Instance.Init();
        await BackendManager.Instance.Init();
        SocialNetworkManager.Instance.Initialize();
        AuthenManager.Instance.Init();
        CloudDocManager.Instance.Init();
        showPercent?.Invoke(5);

        await ConfigManager.Init();
        showPercent?.Invoke(10);

        await PlayerDatabase.Instance.Init(share => showPercent?.Invoke((int)MathF.Ceiling(share * 100)));
        await AuthenManager.Instance.SignInCloudAnonymous();
        if (AuthenManager.Instance.CurrentUser == null)
            return;
        await PlayerDatabase.Instance.PushAllLocalToCloud();
        CloudSaveLoader.Instance.SaveFacebookUserData();
    }
}
