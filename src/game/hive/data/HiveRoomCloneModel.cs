namespace Snugfit.Game;

/// <summary>A copy of a <see cref="HiveRoomModel"/> for the world and the editor to read.</summary>
public sealed record HiveRoomCloneModel(int Index, int PosX, int PosY, string[] GroupIds, string? DecoJson);
