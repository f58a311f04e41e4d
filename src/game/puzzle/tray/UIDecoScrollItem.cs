namespace Snugfit.Game;

/// <summary>One cell of the tray: a deco's picture, mirrored when the item is, on a card that pulses while it is hinted.</summary>
public sealed partial class UIDecoScrollItem : Widget
{
    const float IconSize = 250;
    const float MinBgSize = 170;
    const float Padding = 44;

    /// <summary>The card's corners, how far its face reaches below the cell, and how far its lip shows below that.</summary>
    const float Radius = 36, FaceDrop = 16, LipDepth = 10;

    public required FillShadowGameHint HintController { get; set; }

    /// <summary>Only a cell that stands outside the tray has one.</summary>
    public UIDecoScroll? Controller { get; private set; }

    /// <summary>What shows of the cell. It moves by itself, while the cell keeps its place and takes the pointer.</summary>
    public required LayoutRect Body { get; init; }

    public required Image ImgIcon { get; init; }
    public required ImageColorEffect ImgColorEffect { get; init; }
    public Info? ItemInfo { get; set; }

    public static UIDecoScrollItem Build(Node parent, FillShadowGameHint hints)
    {
        var cell = parent.AddWidget("Deco", new HitArea()).Sized(MinBgSize + Padding, IconSize).LayoutRect;
        cell.PassThrough = true;
        var body = cell.AddRect("Body");
        // Only the strip of the lip below the face shows, so only that strip is drawn: its round top corners hide behind the face.
        body.Panel("Lip", Palette.Line, Radius).Dock(Anchor.Bottom, LipDepth + 2 * Radius, offset: -FaceDrop - LipDepth, margin: 8);
        var face = body.Panel("Face", Palette.Card, Radius).Stretch(left: 8, top: -18, right: 8, bottom: -FaceDrop);
        return cell.Add(new UIDecoScrollItem
        {
            HintController = hints,
            Body = body,
            ImgIcon = body.Picture("Icon").Sized(IconSize, IconSize),
            ImgColorEffect = face.Node.Add(new ImageColorEffect(face)
            {
                OriginColor = Palette.Card,
                TargetColor = Palette.Yellow.Shine,
                LoopDuration = 0.5f,
            }),
        });
    }

    public void InitForTutorial(FillShadowGameHint hintController, UIDecoScroll controller, Info? info)
    {
        (HintController, Controller) = (hintController, controller);
        Setup(info);
    }

    public void Setup(Info? info)
    {
        if (info != ItemInfo)
            Body.KillTweens(complete: true);
        ItemInfo = info;
        Node.IsActive = info != null;
        if (info == null)
            return;

        ImgIcon.Sprite = info.Spr;
        ImgIcon.Node.LocalScale = new Vector2(IsoDirect.IsMirrored(info.WorldDirect) ? -1 : 1, 1);
        ResizeIcon();
        SetHintEffect(HintController.IsUsingHint(info.Id, info.Color, info.WorldDirect));
    }

    /// <summary>A small deco keeps its pixel size, and a large one is boxed.</summary>
    public void ResizeIcon()
    {
        var size = ImgIcon.Sprite?.Size is { X: < IconSize, Y: < IconSize } native ? native : new Vector2(IconSize);
        ImgIcon.LayoutRect.Size = size;
        LayoutRect.Size = new Vector2(MathF.Max(MinBgSize, size.X) + Padding, IconSize);
    }

    public void SetHintEffect(bool isShow) => ImgColorEffect.SetEffect(isShow);

    /// <summary>Glides to its place from some way along the tray.</summary>
    public void SlideFrom(float distance)
    {
        Body.KillTweens(complete: true);
        Body.AnchoredPosition = new Vector2(distance, 0);
        Body.MoveAnchoredTo(Vector2.Zero, 0.2f).SetEase(Ease.OutCubic);
    }

    public void PopIn(float delay)
    {
        Body.KillTweens(complete: true);
        Body.LocalScale = Vector2.Zero;
        Body.ScaleTo(1, 0.22f).SetDelay(delay).SetEase(Ease.OutBack);
    }
}
