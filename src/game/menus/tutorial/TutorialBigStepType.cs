namespace Snugfit.Game;

/// <summary>The chapters of the tutorial. A finished one is saved under its name.</summary>
public enum TutorialBigStepType
{
    None = 0,
    FirstRoom = 1,
    SecondRoom = 2,
    Complete = 9999,
}
