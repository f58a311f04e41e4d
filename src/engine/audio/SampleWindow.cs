namespace Snugfit.Engine;

/// <summary>
/// The samples of a clip around where one voice plays it. A clip in memory is read straight from its head, which holds them all.
/// A streamed one is read a stretch at a time as the voice comes to it, which for music at 44.1 kHz is 32 kB every third of a
/// second.
/// </summary>
sealed class SampleWindow(AudioClip clip)
{
    const int StretchLength = 1 << 14;

    /// <summary>Samples that a stretch keeps from before the one that it was read for, since interpolation reads back.</summary>
    const int Behind = 3;

    readonly short[] _stretch = clip.IsStreamed ? new short[Math.Min(StretchLength, clip.SampleCount)] : [];
    int _start, _count;

    public int Count => clip.SampleCount;

    /// <param name="index">Within 0 and <see cref="Count"/>.</param>
    public short this[int index]
    {
        get
        {
            if (index < clip.Head.Length)
                return clip.Head[index];
            if ((uint)(index - _start) >= (uint)_count)
                ReadAround(index);
            return _stretch[index - _start];
        }
    }

    void ReadAround(int index)
    {
        _start = Math.Clamp(index - Behind, 0, clip.SampleCount - _stretch.Length);
        _count = _stretch.Length;
        clip.Read(_start, _stretch);
    }
}
