namespace Snugfit.Game;

/// <summary>
/// A screen whose work quitting would throw away, such as a room in play or edits not yet applied. It is asked whenever it is
/// in the loaded scene, shown or not.
/// </summary>
public interface IQuitGuard
{
    bool WouldLoseOnQuit { get; }

    /// <summary>The quit question has come up, or has gone and the game goes on. A clock stops for it meanwhile.</summary>
    void OnQuitQuestion(bool isUp) { }
}
