namespace Snugfit.Game;

/// <summary>The things that a red dot can say are waiting.</summary>
public enum Notice
{
    Room_Type_Reward = 1000,
    Room_Theme_Reward = 1001,

    /// <summary>Either kind of reward.</summary>
    Journey = 1002,
    Hive_Unlock = 2000,
    Wonder_Unlock = 3000,
}
