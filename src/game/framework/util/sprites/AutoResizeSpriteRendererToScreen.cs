namespace Pomeli.Utils;

/// <summary>Scales a sprite so that it fills a camera's view.</summary>
public sealed class AutoResizeSpriteRendererToScreen(Camera? cam, SpriteRenderer? sprRenderer) : Component
{
    float _lastOrthographicSize;
    Sprite? _lastSprite;

    public bool FitWidth { get; init; }
    public bool FitHeight { get; init; } = true;
    public bool FollowCamera { get; init; }
    public bool FitsEveryFrame { get; set; } = true;

    /// <summary>Seconds between the fits of <see cref="AutoFit"/>.</summary>
    public float LoopTime { get; init; } = 0.1f;

    public void Fit()
    {
        if (cam is not { IsAlive: true } || sprRenderer is not { IsAlive: true, Node: var node })
            return;
        if (FollowCamera && node.Position != cam.Node.Position)
            node.Position = cam.Node.Position;
        if (VQUtils.IsEqualFloat(cam.OrthographicSize, _lastOrthographicSize) && sprRenderer.Sprite == _lastSprite)
            return;

        (_lastOrthographicSize, _lastSprite) = (cam.OrthographicSize, sprRenderer.Sprite);
        if (_lastSprite == null)
            return;
        var span = cam.View.Size / _lastSprite.Bounds.Size;
        node.LocalScale = new Vector2(FitWidth ? span.X : node.LocalScale.X, FitHeight ? span.Y : node.LocalScale.Y);
    }

    /// <summary>A routine that fits again and again, for when every frame is too often.</summary>
    public IEnumerator<Wait> AutoFit()
    {
        while (true)
        {
            yield return Wait.Seconds(LoopTime);
            Fit();
        }
    }

    protected override void OnFrame()
    {
        if (FitsEveryFrame)
            Fit();
    }
}
