/*
 * Builds the timer pill in the room's top bar and switches between its looks. Build lays out the
 * face, the icon, the time label and two tags, both of which start inactive. IsUrgent and
 * ShowsTimesUp colour the pill through the shared Paint, so the one that painted last decides what
 * is seen. BecomeWonderClock turns the icon into a star and swaps the time-up tag for the turn
 * tag.
 */
namespace Snugfit.Game;

/// <summary>The face of the puzzle's timer, which turns red and blinks when time is short.</summary>
public sealed class UIRoomClock : Widget
{
    public required Box Face { get; init; }
    public required Shape ImgClock { get; init; }
    public required Label TmpTimeLeft { get; init; }
    public required UITextBlinkEffect EffectBlinkTimeLeft { get; init; }
    public required Node ObjTimesUp { get; init; }
    public required Node ObjTurnWonder { get; init; }
    public required Label TmpTurnNumber { get; init; }

    public bool IsVisible
    {
        get => Node.IsActive;
        set => Node.IsActive = value;
    }

    public bool IsUrgent
    {
        get;
        set
        {
            // There is no check for an unchanged value, so every assignment repaints the pill and
            // starts or stops the blink again.
            field = value;
            Paint(isAlarmed: value);
            if (value)
                EffectBlinkTimeLeft.ShowEffect();
            else
                EffectBlinkTimeLeft.StopEffect();
        }
    }

    public bool ShowsTimesUp
    {
        get => ObjTimesUp.IsActive;
        set
        {
            ObjTimesUp.IsActive = value;
            // Clearing the flag only hides the tag; the alarm colours stay until IsUrgent is next
            // assigned.
            if (!value)
                return;

            Paint(isAlarmed: true);
            // The scale starts from zero at each showing, so the tag grows in even if an earlier
            // showing left it at full size.
            ObjTimesUp.LocalScale = Vector2.Zero;
            ObjTimesUp.ScaleTo(1, 0.35f).SetEase(Ease.OutBack);
            Node.PunchRotation(9, 0.8f, vibrato: 10);
        }
    }

    public static UIRoomClock Build(Node parent)
    {
        var pill = parent.Card("Clock", radius: Box.Round);
        // The left inset of 112 clears the icon, which starts at 28 and is 82 wide, so ends at
        // 110.
        var time = pill.Label("Time", TextStyle.Title with { Size = 68 }).Stretch(left: 112, right: 26);
        var turn = Tag(pill, "Turn", Palette.Violet, width: 190, out var turnFace);
        var timesUp = Tag(pill, "TimesUp", Palette.Pink, width: 320, out var timesUpFace);
        timesUpFace.Term("SceneRoom/txtTimesUp", TextStyle.Figure.On(Palette.Pink));
        return pill.Add(new UIRoomClock
        {
            Face = Look.FaceOf(pill),
            ImgClock = pill.Glyph(Glyph.Clock, Palette.Yellow.Lip).At(Anchor.Left, 28, 0, 82, 82),
            TmpTimeLeft = time,
            EffectBlinkTimeLeft = time.Node.Add(new UITextBlinkEffect(time) { ToAlpha = 0.35f, Duration = 0.5f }),
            ObjTimesUp = timesUp,
            ObjTurnWonder = turn,
            TmpTurnNumber = turnFace.Label("TurnNumber", TextStyle.Figure.On(Palette.Violet)),
        });
    }

    public void Show(int seconds) => TmpTimeLeft.Text = ZEFTimeUtil.ParseSecondToTime(seconds);

    /// <summary>Swells once, to catch the eye.</summary>
    public void Beat()
    {
        // Completing a running swell first puts the node back at its end scale, so beats in quick
        // succession do not add up.
        Node.KillTweens(complete: true);
        Node.PunchScale(new Vector2(0.14f), 0.3f, vibrato: 1);
    }

    public void BecomeWonderClock()
    {
        (ObjTurnWonder.IsActive, ShowsTimesUp) = (true, false);
        (ImgClock.PathData, ImgClock.IsFilled, ImgClock.Color) = (Glyph.Star.Path, true, Palette.Violet.Face);
    }

    static LayoutRect Tag(Node pill, string name, Tone tone, float width, out LayoutRect face)
    {
        // The centred pivot makes the time-up tag grow from its middle when ShowsTimesUp scales it
        // up from zero.
        var tag = pill.AddRect(name).At(Anchor.Bottom, 0, -70, width, 84).PivotAt(Anchor.Center).Inactive();
        face = tag.Slab(tone, Box.Round, lip: 10);
        return tag;
    }

    void Paint(bool isAlarmed) => (Face.Color, Face.BorderColor, Face.BorderWidth, ImgClock.Color) = isAlarmed
        ? (Palette.Pink.Wash, Palette.Alarm, 9, Palette.Alarm)
        : (Palette.Card, Palette.Line, 5, Palette.Yellow.Lip);
}
