namespace Snugfit.Game;

public sealed partial class UIMainMenuWonderView
{
    /// <summary>The phase of a wonder period: waiting for it to open, or open and waiting for it to close.</summary>
    public enum Status { None, OpenIn, CloseIn, Cheat }
}
