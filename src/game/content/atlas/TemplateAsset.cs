namespace Pomeli.ResourceManager;

/// <summary>A named object template of an atlas. Templates are code, so only built-in atlases have any.</summary>
public sealed record TemplateAsset(string Name, Template<Component> Template);
