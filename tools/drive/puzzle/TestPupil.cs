namespace Snugfit.Tools;

/// <summary>A new player who does what the tutorial's hand does, and plays the puzzle when left alone with it.</summary>
public sealed class TestPupil(ILessonSeat seat)
{
    /// <summary>Far more looks at the screen than the whole tutorial takes.</summary>
    const int Patience = 600;

    readonly TestPlayer _solver = new(seat);

    /// <summary>Waits a moment at each step for the skip button, and presses that wherever it comes.</summary>
    public bool Skips { get; set; }

    public void FollowUntil(TutorialStepType step)
    {
        for (var looks = 0; seat.LookAtLesson().Step != step; looks++)
        {
            if (looks > Patience)
                throw new InvalidOperationException($"Lost on the way to {step}: {seat.LookAtLesson()}");
            Act();
        }
    }

    /// <summary>Makes one move, or waits a little when there is none to make.</summary>
    public void Act()
    {
        var step = seat.LookAtLesson().Step;
        if (Skips)
            seat.Wait(1.5f);

        var sight = seat.LookAtLesson();
        if (sight.Step != step)
            return;
        if (Skips && sight.SkipButton is { } skip)
            Copy(new LessonSight.Stroke(skip, skip));
        else if (sight.Hand is { } stroke)
            Copy(stroke);
        else if (!sight.IsFree || !_solver.PlaceOne())
            seat.Wait(0.2f);
    }

    void Copy(LessonSight.Stroke stroke)
    {
        seat.Press(stroke.From);
        if (stroke.To != stroke.From)
        {
            seat.MoveTo(Vector2.Lerp(stroke.From, stroke.To, 0.2f));
            seat.MoveTo(stroke.To);
        }

        seat.Release();
    }
}
