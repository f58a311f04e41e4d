namespace Snugfit.Platform;

/// <summary>A record as the copy beside the save file holds it, and how long ago that copy was made.</summary>
public sealed record CopiedRecord(string Text, TimeSpan Age);
