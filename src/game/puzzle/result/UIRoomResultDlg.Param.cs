namespace Snugfit.Game;

public sealed partial class UIRoomResultDlg
{
    /// <summary>The two moments at which it shows: after a first win, and before a play.</summary>
    public enum ShowMode { RoomResult, ReadyToPlay }

    /// <summary>The room that one showing is about.</summary>
    public sealed record Param
    {
        public ShowMode Mode { get; init; }
        public int RoomId { get; init; }

        /// <summary>In seconds: this play's time after a win, else the best one. Shown only when above 0.</summary>
        public int CompletedTime { get; init; }

        /// <summary>Starts the room, once it is paid for.</summary>
        public Action? ActionConfirmPlay { get; init; }

        public bool IsLoseGamne { get; init; }
    }
}
