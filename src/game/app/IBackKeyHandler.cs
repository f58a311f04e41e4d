namespace Snugfit.Game;

/// <summary>
/// A screen with a back action of its own. It is asked whenever it is in the loaded scene, shown or not, and no popup is up.
/// </summary>
public interface IBackKeyHandler
{
    /// <returns>Whether it took the key, even to do nothing; otherwise the player is asked whether to quit.</returns>
    bool HandleBackKey();
}
