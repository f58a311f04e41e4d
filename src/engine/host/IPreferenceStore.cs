namespace Snugfit.Engine;

/// <summary>Keeps the small settings behind <see cref="Preferences"/>.</summary>
public interface IPreferenceStore
{
    string? Read(string key);

    void Write(string key, string value);
}

/// <summary>What a run has until it is given a store that lasts.</summary>
sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, string> _values = [];

    public string? Read(string key) => _values.GetValueOrDefault(key);

    public void Write(string key, string value) => _values[key] = value;
}
