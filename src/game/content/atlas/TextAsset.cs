namespace Pomeli.ResourceManager;

/// <summary>A named text of an atlas, such as a table or a layout.</summary>
public sealed record TextAsset(string Name, string Text);
