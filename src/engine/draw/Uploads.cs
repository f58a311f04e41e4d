using SkiaSharp;

namespace Snugfit.Engine;

/// <summary>Keeps pictures on the graphics card in place of their pixels in memory, and frees them there on the drawing thread.</summary>
sealed class Uploads : IDisposable
{
    /// <summary>Beyond this, the pictures longest out of sight are let go, to be decoded again if they come back.</summary>
    const long BudgetBytes = 64L << 20;

    readonly Dictionary<Texture, Upload> _uploads = [];
    long _bytes, _frame;

    public SKImage? ImageOf(Texture texture, GRContext card)
    {
        if (texture.IsReleased || !texture.CanBeRemade)
            return texture.Image;
        if (!_uploads.TryGetValue(texture, out var upload))
        {
            if (texture.Image?.ToTextureImage(card, mipmapped: true, budgeted: false) is not { } image)
                return texture.Image;
            texture.DropPixels();
            texture.IsUploaded = true;
            _uploads[texture] = upload = new Upload(image);
            _bytes += upload.Bytes;
        }

        upload.LastDrawn = _frame;
        return upload.Image;
    }

    public void EndFrame(GRContext card)
    {
        var before = _bytes;
        foreach (var texture in _uploads.Keys)
        {
            if (texture.IsReleased)
                Free(texture);
        }

        while (_bytes > BudgetBytes && LongestUnseen() is { } unseen)
            Free(unseen);

        // Skia would keep their memory for another picture of the very same size.
        if (_bytes < before)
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

    void Free(Texture texture)
    {
        _uploads.Remove(texture, out var upload);
        _bytes -= upload!.Bytes;
        upload.Image.Dispose();
        texture.IsUploaded = false;
    }

    sealed class Upload(SKImage image)
    {
        public SKImage Image => image;

        /// <summary>Mipmaps add a third.</summary>
        public long Bytes { get; } = image.Info.BytesSize64 * 4 / 3;

        public long LastDrawn { get; set; }
    }
}
