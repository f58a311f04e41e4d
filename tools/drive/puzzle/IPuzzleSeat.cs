namespace Snugfit.Tools;

/// <summary>Where a <see cref="TestPlayer"/> sits: a screen to look at and a mouse. Points are the stage's.</summary>
public interface IPuzzleSeat
{
    /// <summary>Null unless a puzzle is on the screen and can be played.</summary>
    PuzzleSight? Look();

    void Press(Vector2 point);

    void MoveTo(Vector2 point);

    void Release();

    /// <inheritdoc cref="TestHost.Wheel"/>
    void Wheel(Vector2 point, float notches);

    void Wait(float seconds);
}
