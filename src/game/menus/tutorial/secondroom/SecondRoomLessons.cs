using static Snugfit.Game.TutorialStepType;

namespace Snugfit.Game;

/// <summary>The steps that lead through the menu into the second room, and to the gift after it.</summary>
static class SecondRoomLessons
{
    /// <param name="lesson">Starts a step, given its name, that of the one it leads to, and whether that is shown at once.</param>
    public static void Build(Func<TutorialStepType, TutorialStepType, bool, Lesson> lesson)
    {
        Energy(lesson(SecondRoomEnergy, SecondRoomJoin, true));

        // The room shows the timer step, once it stands.
        Join(lesson(SecondRoomJoin, SecondRoomTimer, false));
        Timer(lesson(SecondRoomTimer, SecondRoomWaitComplete, true));

        // The player may leave the room, and plays the rest alone.
        var last = lesson(SecondRoomWaitComplete, None, true);
        last.LetGo();
        last.RunBy(new TutStepSecondRoomWaitComplete(last.Step));
    }

    static void Energy(Lesson lesson)
    {
        lesson.Dim(168);
        lesson.Light(() => TutLinkerSceneMenu.Current!.TopMenuBar.Money.RectTranEnergy.ScreenRect).Margin = 14;
        lesson.Say("txtEnergy_Title", "txtEnergy").Along(Anchor.Top, 220);
        OfferNext(lesson, "Tutorial/txtGotIt", fromTop: 560);
    }

    static void Join(Lesson lesson)
    {
        lesson.Dim(168, lifts: true);
        lesson.Light(() => TutLinkerSceneMenu.Current!.TopMenuBar.Money.RectTranEnergy.ScreenRect).Margin = 14;
        lesson.Say("txtJoin_Title", "txtJoin").Along(Anchor.Bottom, 440);
        lesson.PointAt(lesson.RunBy(TutStepSecondRoomJoin.Build(lesson)).FakeRoomItem, offset: new Vector2(60, 60));
    }

    static void Timer(Lesson lesson)
    {
        lesson.Dim(168, lifts: true);
        lesson.Light(() => TutLinkerSceneRoom.Current.Clock.LayoutRect.ScreenRect).Radius = Box.Round;
        var bubble = lesson.Say("txtTimer_Title", "txtTimer").Along(Anchor.Top, 260);
        bubble.Node.TimePill(out var time).At(Anchor.TopRight, -36, 30, 240, 84);
        OfferNext(lesson, "Tutorial/txtStart", fromTop: 600);
        lesson.RunBy(new TutStepSecondRoomTimer(lesson.Step, time));
    }

    static void OfferNext(Lesson lesson, string term, float fromTop)
    {
        var button = lesson.Page.Button(term, Palette.Go).At(Anchor.Top, 0, -fromTop, 460, 144).PivotAt(Anchor.Center);
        lesson.PointAt(button.Listen(lesson.Step, lesson.Step.Next), tilt: 40, new Vector2(160, -25));
    }
}
