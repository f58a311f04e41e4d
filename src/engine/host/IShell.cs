namespace Snugfit.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens a web address, or a folder given as a file address, in the program that handles it.</summary>
    /// <returns>False when nothing took it.</returns>
    bool Open(Uri address);

    /// <summary>Asks for the player's attention without taking the focus.</summary>
    void FlashWindow();
}
