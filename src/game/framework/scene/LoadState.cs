namespace Pomeli;

/// <summary>The phases of a scene change, in order. <see cref="None"/> is never announced.</summary>
public enum LoadState { None, Reset, Unload, Loading, Loaded, Finished }
