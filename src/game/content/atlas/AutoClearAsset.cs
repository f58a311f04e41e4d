namespace Pomeli.ResourceManager;

/// <summary>Releases the atlases of the scene being left, once the loading overlay covers it.</summary>
public sealed class AutoClearAsset(PomeliResourceManager resourceManager) : Component
{
    /// <summary>A resource manager that is cleared at each of the scene manager's changes.</summary>
    public static AutoClearAsset Build(Node parent, PomeliSceneManager scenes)
    {
        var node = parent.Child("Resources");
        var cleaner = node.Add(new AutoClearAsset(node.Add(new PomeliResourceManager())));
        scenes.OnChangeSceneEvent.Listen(cleaner, cleaner.OnChangeSceneEvent);
        return cleaner;
    }

    public void OnChangeSceneEvent(string scene, LoadState loadState)
    {
        if (loadState == LoadState.Unload)
            resourceManager.ClearAll();
    }
}
