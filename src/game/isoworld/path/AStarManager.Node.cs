namespace Pomeli.Iso;

public sealed partial class AStarManager
{
    /// <summary>One cell of the grid.</summary>
    public new sealed class Node(int key, Index index, Vector3 isoPos)
    {
        /// <summary>No two cells share one.</summary>
        public int Key => key;

        public Index Index => index;

        /// <summary>What a path through it passes through.</summary>
        public Vector3 IsoPos => isoPos;

        public bool IsLock { get; init; }

        /// <summary>Whether it is a street that stands for another position.</summary>
        public bool VirtualPos { get; init; }

        /// <summary>For a locked node, the nearest free one that linking came across.</summary>
        public Node? EmptyNearlest { get; internal set; }

        /// <summary>The street that stands for it.</summary>
        public Node? VirtualNode { get; internal set; }

        /// <summary>The neighbours that can be stepped to.</summary>
        public List<Node> EmptyNodes { get; } = [];

        internal Node? From { get; set; }

        /// <summary>The steps from the start of the search.</summary>
        internal float G { get; set; }

        /// <summary>The estimate of what is left.</summary>
        internal float H { get; set; }

        internal float F => G + H;
    }

    /// <summary>A path, without the position that it starts from.</summary>
    public sealed class PathStack
    {
        /// <summary>The first step is on top.</summary>
        public Stack<Vector3> Stack { get; } = new();

        /// <summary>Zero for an empty path.</summary>
        public Vector3 EndPos { get; internal set; }
    }
}
