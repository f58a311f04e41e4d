namespace Snugfit.Game;

/// <summary>Draws the dragged deco above the tray and the buttons, which cover the world, and flies it back after a wrong drop.</summary>
public sealed class UIHeldDeco(FillShadowGame game, Image picture, Image halo) : Component
{
    const float ReturnSeconds = 0.26f;

    /// <summary>The deco's own glow is slow to rise, and a fit must show at once.</summary>
    const float FitBrightness = 0.2f;

    public static UIHeldDeco Build(LayoutRect canvas, FillShadowGame game)
    {
        var halo = canvas.Picture("Halo", LookSprites.Glow).Sized(0, 0).Inactive();
        halo.Color = Color.Hex(0xFFF2A8);
        return canvas.Add(new UIHeldDeco(game, canvas.Picture("HeldDeco").Sized(0, 0).Inactive(), halo));
    }

    protected override void OnWake()
    {
        game.OnChangeCurrentDeco.Listen(this, deco => deco?.Spr.IsEnabled = false);
        game.OnWrongDrop.Listen(this, FlyBack);
    }

    protected override void OnFrame()
    {
        var deco = game.CurrentDeco;
        var fits = deco?.GlowEffect?.IsShowing == true;
        (picture.Node.IsActive, halo.Node.IsActive) = (deco != null, fits);
        if (deco == null)
            return;

        var area = Copy(deco.Spr, picture);
        (picture.Material, picture.Brightness) = (deco.Spr.Material, FitBrightness + deco.Spr.Brightness / 2);
        Place(halo, Rect.Around(area.Center, new Vector2(1.5f * MathF.Max(area.Width, area.Height) + 60)));
    }

    static void Place(Image image, Rect area) => (image.LayoutRect.Size, image.Node.Position) = (area.Size, area.Center);

    Rect Copy(SpriteRenderer sprite, Image image)
    {
        var (camera, bounds) = (game.MainCamera, sprite.Bounds);
        var area = Rect.FromCorners(camera.WorldToScreen(bounds.Min), camera.WorldToScreen(bounds.Max));
        (image.Sprite, image.Node.LocalScale) = (sprite.Sprite, new Vector2(sprite.FlipX ? -1 : 1, 1));
        Place(image, area);
        return area;
    }

    void FlyBack(UIDecoScrollItem? cell)
    {
        var flyer = Node.Picture("ReturningDeco").Sized(0, 0);
        var from = Copy(game.CurrentDeco!.Spr, flyer);
        var to = cell?.ImgIcon.LayoutRect.ScreenRect ?? Rect.Around(game.RoomDecoScroll.LayoutRect.ScreenRect.Center, Vector2.Zero);

        // The cell's body owns the flight, so a cell that is given another item lands it at once.
        cell?.ImgIcon.Alpha = 0;
        Tween.Value(cell?.Body ?? Node, 0, 1, ReturnSeconds, Move).SetEase(Ease.InOutQuad).OnKill(Land);

        void Move(float t) => Place(flyer, new Rect(Vector2.Lerp(from.Min, to.Min, t), Vector2.Lerp(from.Size, to.Size, t)));

        void Land()
        {
            flyer.Node.Destroy();
            cell?.ImgIcon.Alpha = 1;
            AudioName.Tap.Play();
        }
    }
}
