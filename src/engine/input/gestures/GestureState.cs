namespace Snugfit.Engine;

/// <summary>How far a gesture has come.</summary>
public enum GestureState { Possible = 1, Began = 2, Executing = 4, Ended = 8, EndPending = 16, Failed = 32 }
