namespace Snugfit.Engine;

/// <summary>What the game asks of the desktop around its window.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Opens a web address, or a folder given as a file address, in the program that handles it.</summary>
    void Open(Uri address);

    /// <summary>Asks for the player's attention without taking the focus.</summary>
    void FlashWindow();
}
