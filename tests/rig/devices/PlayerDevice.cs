namespace Snugfit.Tests;

/// <summary>A run with the stand-ins and the player's data, on the tables of <see cref="PlayerContent"/>.</summary>
public class PlayerDevice : StandInDevice
{
    /// <summary>Make it inside the test, not in a field: xunit replaces the place where awaits resume between the two.</summary>
    /// <param name="withScreens">Adds message boxes, blockers and scene changes; the menu is an empty scene.</param>
    public PlayerDevice(string? dataFolder = null, string? backend = null, bool withScreens = false) : base(dataFolder, backend)
    {
        PlayerContent.Install();
        if (withScreens)
            Runtime.Scenes.Persistent.Instantiate(GameApp.BuildManagers);
        else
            DataStartUp.Build(Runtime.Scenes.Persistent);
        Runtime.Provide<ISignInSheet>(this);
        Runtime.Scenes.Register(nameof(ZEFDefine.SceneName.scene_menu), _ => PomeliSceneManager.Instance.Finish());
        Player = PlayerDatabase.Instance;
    }

    public PlayerDatabase Player { get; }
    public string UserId => Auth.CurrentUser?.Id ?? "";

    /// <summary>Starts as the game does, and waits for the push that follows.</summary>
    /// <param name="secondsLater">How long after the first start this one is.</param>
    public PlayerDevice Start(double secondsLater = 0)
    {
        Runtime.Clock.UtcNow += TimeSpan.FromSeconds(secondsLater);
        Await(DataStartUp.Run());
        Settle();
        return this;
    }

    /// <summary>Steps until no store or backend call is under way. Game time stands still, so no tick adds calls of its own.</summary>
    public void Settle()
    {
        using var stillness = Runtime.Clock.Hold();
        var (count, quietFrames) = (Calls.Count, 0);
        Until(() =>
        {
            (count, quietFrames) = (Calls.Count, Calls.Count == count ? quietFrames + 1 : 0);
            return quietFrames > 4;
        });
    }

    /// <summary>The record as the local store has it.</summary>
    public T? Saved<T>(string? key = null) where T : BaseModel =>
        Await(Saves.Load(key ?? typeof(T).Name)) is { } text ? Json.Read<T>(text) : null;

    public T? Document<T>(DataModelType type, string id = "") where T : CloudBaseModel =>
        Await(Documents.Get(CloudSaveLoader.GetDocPath(type, id)!))?.ConvertTo<T>();

    /// <summary>Writes a document as another device of the same user would.</summary>
    public void PutDocument(DataModelType type, object document, string id = "") =>
        Await(Documents.Set(CloudSaveLoader.GetDocPath(type, id)!, document, SetOptions.Overwrite));

    /// <summary>The backend's analytics events so far, each as its name and parameters.</summary>
    public List<string> Events()
    {
        Settle();
        return [.. BackendEvents.Select(one => $"{one.Name} {one.Parameters}")];
    }
}
