namespace Snugfit.Game;

// Tells the player when their progress stops reaching the cloud, and when it reaches it again. A backend out of reach is no news: it is
// the usual state of a device without a network, and the next start sends everything.
public sealed partial class CloudDocManager
{
    bool _isBackupFailing;
    int _writesEnded;

    void NoteWritten()
    {
        _writesEnded++;
        if (!_isBackupFailing)
            return;
        _isBackupFailing = false;
        Tell("txtBackupWorks", AlertType.Normal);
    }

    async Task NoteWriteFailed()
    {
        var ended = ++_writesEnded;
        var isReachable = !_isBackupFailing && await Runtime.Require<IBackend>().IsReachable();

        // A write that ended while the backend was asked knows better. A full disk has been told as such, and fails the backend's too.
        if (!isReachable || ended != _writesEnded || _isBackupFailing || IsDiskFull)
            return;
        _isBackupFailing = true;
        Tell("txtBackupFails", AlertType.Error);
    }

    static bool IsDiskFull => PlayerDatabase.IsInstanceValid() && PlayerDatabase.Instance.LocalSaveLoader.IsDiskFull;

    void Tell(string term, AlertType type)
    {
        if (UIManager.IsInstanceValid())
            DataDamageNotice.Tell(this, term, type);
    }
}
