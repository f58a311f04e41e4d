namespace Snugfit.Platform;

/// <summary>A document as it was when it was read.</summary>
public sealed record DocumentSnapshot(string Path, string Text)
{
    public string Id => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Maps the fields onto the members of the same names.</summary>
    /// <exception cref="System.Text.Json.JsonException">A field does not fit its member.</exception>
    public T ConvertTo<T>() => Json.Read<T>(Text)!;
}
