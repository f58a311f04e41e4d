namespace ZEF.Config;

/// <summary>A room's difficulty label.</summary>
public enum DifficultyLevelType
{
    Easy,
    Medium,
    Hard,
}
