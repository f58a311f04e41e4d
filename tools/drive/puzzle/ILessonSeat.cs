namespace Snugfit.Tools;

/// <summary>Where a <see cref="TestPupil"/> sits.</summary>
public interface ILessonSeat : IPuzzleSeat
{
    LessonSight LookAtLesson();
}
