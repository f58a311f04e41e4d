namespace Orvo.Utils;

/// <summary>Helpers on a node's children.</summary>
public static class OrvoExtension
{
    /// <summary>A copy of the list of children, safe to walk while they come and go.</summary>
    public static List<Node> GetAllChilds(this Node node) => [.. node.Children];
}
