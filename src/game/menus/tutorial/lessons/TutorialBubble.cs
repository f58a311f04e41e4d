/*
 * Builds the guide's card, with portrait, title and an empty label for his words, and replays the
 * portrait's wobble each time the card is enabled. Lesson.Say fades the card in through Group and
 * types into Text, so Build leaves the words blank.
 */
namespace Snugfit.Game;

/// <summary>The teddy bear who guides the player, and the card with what he says.</summary>
public sealed class TutorialBubble(UIIcon portrait) : Widget
{
    public const float Height = 280;

    const float PortraitSide = 210;
    /// <summary>
    /// 210 + 50 = 260 from the card's left edge; title and words both start here, so a wider
    /// portrait moves both.
    /// </summary>
    const float TextStart = PortraitSide + 50;

    public required CanvasGroup Group { get; init; }
    public required Label Text { get; init; }

    public static TutorialBubble Build(Node parent, string titleKey)
    {
        var card = parent.Card("Bubble", Palette.Paper, Palette.Yellow.Face, radius: 56);
        Look.FaceOf(card).BorderWidth = 8;
        var disc = card.Seal("Portrait", Palette.Cyan.Wash).At(Anchor.Left, 26, 0, PortraitSide, PortraitSide).Node;
        var portrait = UIIcon.Build(disc).Inset(6);

        // The bottom inset is 280 - 92 = 188, which leaves the title 280 - 26 - 188 = 66 high,
        // just above the words.
        card.Label("Title", TextStyle.Heading.Left with { Color = Palette.Pink.Lip })
            .ShowTerm(titleKey, LocalizationCategory.Tutorial)
            .Stretch(left: TextStart, top: 26, right: 30, bottom: Height - 92);
        var words = TextStyle.Body with { Size = 42, Alignment = Anchor.Left };
        return card.Add(new TutorialBubble(portrait)
        {
            Group = card.Add(new CanvasGroup { BlocksInput = false }),
            Text = card.Label("Words", words).Stretch(left: TextStart, top: 90, right: 30, bottom: 20),
        }).Along(Anchor.Top, 44);
    }

    public TutorialBubble Along(Vector2 edge, float offset) => this.Dock(edge, Height, offset, Look.Margin);

    // Each scene loads its pictures anew.
    protected override void OnEnable()
    {
        portrait.Setup($"{ZEFTutorialDefine.GuideDecoId}", ItemType.Deco);
        // Completing a wobble that is still running brings the portrait to its end angle before
        // the next one starts.
        portrait.Node.KillTweens(complete: true);
        portrait.Node.PunchRotation(10, 1.3f, vibrato: 5);
    }
}
