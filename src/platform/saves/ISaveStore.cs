namespace Snugfit.Platform;

/// <summary>
/// This device's saved records: texts under keys. A read sees every change started before it. The changes started in one frame reach
/// the disk together or not at all, and their tasks end when they have; a change that failed is written with the next that succeeds.
/// </summary>
public interface ISaveStore
{
    Task<bool> Exists(string key);

    /// <summary>Null when there is no such record.</summary>
    Task<string?> Load(string key);

    Task<string[]> ListKeys();

    Task Save(string key, string text);

    Task Delete(string key);

    /// <summary>Takes an unreadable record out of use, and keeps its text for whoever may want to mend it.</summary>
    Task SetAside(string key);

    /// <summary>
    /// The record as the last sound copy of the store holds it, and how old that copy is, for a record that only this device keeps and
    /// that was found damaged. Null when the copy has no such record, or there is no copy that can be read.
    /// </summary>
    Task<CopiedRecord?> LoadFromCopy(string key);

    /// <summary>
    /// The keys of the records that the store set aside itself as it opened, before anybody asked for them; null stands for a key that
    /// could not be read, which may be any record's.
    /// </summary>
    IReadOnlyList<string?> SetAsideOnOpening { get; }
}
