namespace Snugfit.Game;

/// <summary>The kinds of reminder. A value is its notification's id, so one of each kind can be pending.</summary>
public enum LocalNotiType
{
    None = 0,
    FullEnergy = 1,
    WonderBegin = 10,
    WonderSoonClose = 11,
    Test = 999,
}
