using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>
/// Keeps pictures on the graphics card, in place of their pixels in memory and no larger than they have been drawn.
/// One that comes to be drawn larger is decoded again, and stays soft until that is done.
/// </summary>
sealed class Uploads : IDisposable
{
    /// <summary>Beyond this, the pictures longest out of sight are let go.</summary>
    const long BudgetBytes = 64L << 20;

    /// <summary>The padding between an atlas's sprites keeps them apart for no more.</summary>
    const int MostHalvings = 3;

    readonly Dictionary<Texture, Upload> _uploads = [];
    long _frame;

    /// <summary>The texture's picture, perhaps shrunk; null until it has been decoded.</summary>
    /// <param name="scale">Pixels of the screen to one of the texture.</param>
    /// <param name="isComing">Whether the picture is on its way, when there is none to draw yet.</param>
    public SKImage? ImageOf(Texture texture, float scale, GRContext card, ref Patience patience, out bool isComing)
    {
        isComing = false;
        if (!texture.CanBeRemade)
            return texture.Image;
        if (!_uploads.TryGetValue(texture, out var upload))
            _uploads[texture] = upload = new Upload();

        upload.LastDrawn = _frame;
        var halvings = HalvingsFor(scale);
        if (halvings < upload.Halvings && upload.Next == null)
            (upload.Halvings, upload.Next) = (halvings, texture.TakePixels(halvings));
        if (upload.Next != null && patience.WaitFor(upload.Next))
            upload.Finish(card);
        isComing = upload is { Image: null, Next: not null };
        return upload.Image;
    }

    /// <summary>Halved as often as leaves the picture no smaller than it is drawn.</summary>
    static int HalvingsFor(float scale) => (int)Math.Clamp(-MathF.Log2(scale), 0, MostHalvings);

    public void EndFrame(GRContext card)
    {
        var (count, bytes) = (_uploads.Count, 0L);
        foreach (var (texture, upload) in _uploads)
        {
            if (texture.IsReleased)
                Free(texture);
            else
                bytes += upload.Bytes;
        }

        while (bytes > BudgetBytes && LongestUnseen() is { } unseen)
            bytes -= Free(unseen);

        // Skia would keep their memory for another picture of the very same size.
        if (_uploads.Count < count)
            card.PurgeUnlockedResources(scratchResourcesOnly: true);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var texture in _uploads.Keys)
            Free(texture);
    }

    Texture? LongestUnseen()
    {
        (Texture? Texture, long LastDrawn) oldest = (null, _frame);
        foreach (var (texture, upload) in _uploads)
        {
            if (upload.LastDrawn < oldest.LastDrawn)
                oldest = (texture, upload.LastDrawn);
        }

        return oldest.Texture;
    }

    long Free(Texture texture)
    {
        _uploads.Remove(texture, out var upload);
        upload!.Image?.Dispose();
        if (upload.Next != null)
            Decoders.Discard(upload.Next);
        return upload.Bytes;
    }

    sealed class Upload
    {
        public SKImage? Image { get; private set; }
        public long Bytes { get; private set; }
        public long LastDrawn { get; set; }

        /// <summary>The pixels that are on their way.</summary>
        public Task<SKImage?>? Next { get; set; }

        /// <summary>Of the largest size asked for so far.</summary>
        public int Halvings { get; set; } = int.MaxValue;

        public void Finish(GRContext card)
        {
            using var pixels = Next!.Result;
            Next = null;
            Image?.Dispose();
            Image = pixels?.ToTextureImage(card, mipmapped: true, budgeted: false);

            // Mipmaps add a third.
            Bytes = (Image?.Info.BytesSize64 ?? 0) * 4 / 3;
        }
    }
}
