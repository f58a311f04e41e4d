namespace Snugfit.Game;

public sealed partial class UIRoomResultDlg
{
    /// <summary>After a room's first win, or before a room is played.</summary>
    public enum ShowMode { RoomResult, ReadyToPlay }

    /// <summary>One showing of the popup.</summary>
    public sealed class Param
    {
        public ShowMode Mode { get; init; }
        public int RoomId { get; init; }

        /// <summary>The seconds that the win took, or the room's best time; 0 or less is not shown.</summary>
        public int CompletedTime { get; init; }

        /// <summary>Starts the room. Any energy that it costs has been paid.</summary>
        public Action? ActionConfirmPlay { get; init; }

        public bool IsLoseGamne { get; init; }

        /// <summary>Of a lost room: how many of its silhouettes were filled before the time ran out, and how many it has.</summary>
        public (int Filled, int Total) LostAt { get; init; }
    }
}
