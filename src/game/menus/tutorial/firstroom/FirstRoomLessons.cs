/*
 * Scripts the first room's lessons as a chain, in which each step names the one that follows and
 * the last leads into the second room. Build gets a Lesson for each step from its caller, and a
 * method here gives it words, lights, a target to point at and, through RunBy, the TutStep that
 * reacts to the player. Parts of the room are mostly passed as functions, so they are looked up
 * when needed and not while the lessons are built. Where a click ends the step, RunBy comes first,
 * since the target needs the handler's method.
 */
using static Snugfit.Game.TutorialStepType;
using static Snugfit.Game.ZEFTutorialDefine;

namespace Snugfit.Game;

/// <summary>The steps of the first room: what each says, lights and points at.</summary>
static class FirstRoomLessons
{
    // The tray and the silhouettes close up after each fill, so a piece moves down by one for each that was placed before it.
    const int Bed = FirstRoomBedIndex;
    /// <summary>
    /// 2 - 1 = 1, the index the bed had, because the bed is gone by then.
    /// </summary>
    const int Bookcase = FirstRoomBookcaseIndex - 1;
    /// <summary>
    /// 9 - 2 = 7, with the bed and the bookcase gone. These two constants hold only for the order
    /// of steps in Build, so moving a drag means working them out again.
    /// </summary>
    const int Picture = FirstRoomPictureIndex - 2;

    /// <summary>
    /// Read afresh on each use, so a function kept by a lesson finds the room that is current when
    /// it runs.
    /// </summary>
    static TutLinkerSceneRoom Room => TutLinkerSceneRoom.Current;

    /// <param name="lesson">Starts a step, given its name and that of the one it leads to.</param>
    public static void Build(Func<TutorialStepType, TutorialStepType, Lesson> lesson)
    {
        Drag(lesson(FirstRoomMoveBed, FirstRoomRotate), Bed, "txtBed_Title", "txtBed");
        // Already uses the bookcase's index, which is right only after the bed has been placed.
        Rotate(lesson(FirstRoomRotate, FirstRoomMoveBookCase));
        Drag(lesson(FirstRoomMoveBookCase, FirstRoomScroll), Bookcase, "txtBookcase_Title", "txtBookcase");
        Scroll(lesson(FirstRoomScroll, FirstRoomMovePicture));
        Drag(lesson(FirstRoomMovePicture, FirstRoomPreview), Picture, "txtPicture_Title", "txtPicture");
        Preview(lesson(FirstRoomPreview, FirstRoomClosePreview));
        ClosePreview(lesson(FirstRoomClosePreview, FirstRoomHint));
        Hint(lesson(FirstRoomHint, FirstRoomWaitComplete));
        FreePlay(lesson(FirstRoomWaitComplete, FirstRoomTapContinue));
        Continue(lesson(FirstRoomTapContinue, FirstRoomTapReward));
        Reward(lesson(FirstRoomTapReward, SecondRoomEnergy));
    }

    static void Drag(Lesson lesson, int index, string title, string text)
    {
        lesson.Dim(110);
        lesson.Say(title, text);
        lesson.Light(() => Room.AreaOfShadow(index));
        lesson.OfferSkip();
        lesson.RunBy(new TutStepFirstRoomDragItem(lesson.Step, index));
    }

    static void Rotate(Lesson lesson)
    {
        var handler = lesson.RunBy(new TutStepFirstRoomRotate(lesson.Step, Bookcase));
        lesson.Dim();
        lesson.Say("txtRotate_Title", "txtRotate");
        lesson.Light(() => Room.AreaOfShadow(Bookcase));
        // The cell may be missing from the tray, and then there is no rectangle to light.
        lesson.Light(() => Room.DecoScroll.GetUIItemByItemIndex(Bookcase)?.Body.ScreenRect).Margin = 14;
        lesson.PointAt(lesson.Target(() => Room.ViewRoomPlay.BtnRotate, handler.OnTargetClick), tilt: 50, new Vector2(135, -15));
    }

    static void Scroll(Lesson lesson)
    {
        lesson.Dim();
        lesson.Say("txtScroll_Title", "txtScroll");
        lesson.Light(() => Room.AreaOfShadow(Picture));
        // Without a skip, this step ends only after the tray itself has been scrolled, so the
        // light over it must let the pointer through.
        var tray = lesson.Light(() => Room.Scroll.LayoutRect.ScreenRect);
        (tray.LetsPointerThrough, tray.Margin, tray.Radius) = (true, 0, 44);
        lesson.Sweep(tray, reach: 400);
        lesson.OfferSkip();
        lesson.RunBy(new TutStepFirstRoomScroll(lesson.Step, Picture));
    }

    static void Preview(Lesson lesson)
    {
        var handler = lesson.RunBy(new TutStepFirstRoomPreview(lesson.Step));
        lesson.Dim();
        lesson.Say("txtPreview_Title", "txtPreview");
        PointAtTool(lesson, () => Room.ViewRoomPlay.BtnPreview, handler.OnTargetClick, side: 1);
    }

    static void ClosePreview(Lesson lesson)
    {
        var handler = lesson.RunBy(new TutStepFirstRoomCommonStep(lesson.Step));
        lesson.Dim();
        lesson.Say("txtClosePreview_Title", "txtClosePreview").Along(Anchor.Bottom, 280);
        // The whole preview is the target, opened by the click that ended the step before.
        var picture = lesson.Target(() => Room.UIPreview, handler.OnClosePreviewClick);
        (picture.Margin, picture.Radius) = (0, 56);
        lesson.PointAt(picture, offset: new Vector2(300, -330));
    }

    static void Hint(Lesson lesson)
    {
        var handler = lesson.RunBy(new TutStepFristRoomHint(lesson.Step));
        lesson.Dim(lifts: true);
        lesson.Say("txtHint_Title", "txtHint");
        PointAtTool(lesson, () => Room.ViewRoomPlay.BtnHint, handler.OnTargetClick, side: -1);
    }

    static void FreePlay(Lesson lesson)
    {
        // Neither dims nor points at anything, as the player now goes on alone.
        lesson.Say("txtFreePlay_Title", "txtFreePlay");
        lesson.OfferSkip();
        lesson.RunBy(new TutStepFirstRoomWaitComplete(lesson.Step));
    }

    // It begins with the fireworks, which are left to be enjoyed.
    static void Continue(Lesson lesson)
    {
        var handler = lesson.RunBy(new TutStepFirstRoomCommonStep(lesson.Step));
        lesson.Dim(0);
        // The view and its buttons come in separately, so both must be shown before the hand can
        // point at the button. While there is no view yet, the pattern simply doesn't match.
        lesson.WaitFor(() => Room.ViewRoomCompleted is
        {
            VisibilityState: VisibilityState.Shown,
            AnimComButtons.VisibilityState: VisibilityState.Shown,
        });
        lesson.Dim(80);
        // Under the room's name, clear of the time and of the buttons.
        lesson.Say("txtContinue_Title", "txtContinue").Along(Anchor.Top, 470);
        var button = lesson.Target(() => Room.ViewRoomCompleted.BtnContinue, handler.OnContinueClick);
        button.Margin = 8;
        // From above, so that the note under the buttons can be read.
        lesson.PointAt(button, tilt: 165, new Vector2(175, 0));
    }

    static void Reward(Lesson lesson)
    {
        lesson.Dim(0);
        var handler = lesson.RunBy(TutStepFirstRoomTapReward.Build(lesson));
        // The button stays inactive until its handler has found the result popup fully shown and
        // moved the button into place. Waiting for that keeps the words and the hand from coming
        // too early.
        lesson.WaitFor(() => handler.BtnReward.Node.IsActive);
        lesson.Say("txtReward_Title", "txtReward").Along(Anchor.Bottom, 40);
        // Points at the button directly, without a Target, because the handler's Build has already
        // wired its click.
        lesson.PointAt(handler.BtnReward, tilt: 50, new Vector2(245, -35));
    }

    /// <param name="side">1 for a hand that comes from the right, -1 from the left.</param>
    static void PointAtTool(Lesson lesson, Func<IPlaced> button, Action onClick, int side)
    {
        // The side mirrors the hand: 1 gives a tilt of 35 and an offset of (30, -35), -1 gives -35
        // and (-30, -35).
        var target = lesson.Target(button, onClick);
        (target.Radius, target.Margin) = (Box.Round, 24);
        lesson.PointAt(target, tilt: 35 * side, new Vector2(30 * side, -35));
    }
}
