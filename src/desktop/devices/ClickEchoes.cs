namespace Snugfit.Desktop;

/// <summary>
/// Under some X11 window managers a click whose press and release come at once reaches the window twice, the copy a fraction of a
/// millisecond after the click. Handed on, it would click again whatever the first click had opened there, or turn the room back.
/// This tells such a copy from a second click, which no hand makes so soon.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>Far shorter than any double click; the copies come within a tenth of a millisecond.</summary>
    const ulong EchoNanoseconds = 2_000_000;

    ulong? _releasedAt;
    Vector2 _releasedWhere;
    bool _isInEcho;

    /// <summary>Hears each press and release of the left button in order, and answers whether it is a copy, to be dropped.</summary>
    /// <param name="nanoseconds">When the event came, on the clock of the events.</param>
    /// <param name="where">The window's point.</param>
    public bool IsEcho(bool isPress, ulong nanoseconds, Vector2 where)
    {
        if (isPress)
        {
            _isInEcho = _releasedAt is { } released && nanoseconds - released < EchoNanoseconds && where == _releasedWhere;
            return _isInEcho;
        }

        if (_isInEcho)
        {
            _isInEcho = false;
            return true;
        }

        (_releasedAt, _releasedWhere) = (nanoseconds, where);
        return false;
    }
}
