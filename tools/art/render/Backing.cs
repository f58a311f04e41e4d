namespace Snugfit.Tools.Art;

/// <summary>What a model rests against, and so where its soft shadow falls.</summary>
public enum Backing
{
    None,

    /// <summary>The plane z = 0.</summary>
    Floor,

    /// <summary>The plane x = 1.</summary>
    Wall,
}
