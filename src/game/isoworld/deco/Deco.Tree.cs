using System.Text.Json.Nodes;

namespace Pomeli.Iso.DecoSystem;

public partial class Deco
{
    public delegate bool FindDecoMatch(Deco deco);

    /// <summary>The room it is in; null while it is detached.</summary>
    public DecoRoot? Root
    {
        get => PieceParent != null ? PieceParent.Root : field;
        set;
    }

    /// <summary>The deco it stands or hangs on.</summary>
    public Deco? Parent => PieceParent?.DecoParent;

    /// <summary>What stands or hangs directly on it, surface by surface.</summary>
    public IEnumerable<Deco> Children => _lstAreaPieces.SelectMany(piece => piece.LstChilds);

    /// <summary>0 for a room, 1 for what stands on a room, 2 for what stands on that, and so on.</summary>
    public int TreeLevel => Parent?.TreeLevel + 1 ?? 0;

    /// <summary>Whether it is <paramref name="ancestor"/> or is carried by it, at any depth.</summary>
    public bool IsWithin(Deco ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Itself and all that it carries, each deco followed at once by what stands on it.</summary>
    public IEnumerable<Deco> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);

    public List<Deco> GetAllChilds() => [.. Subtree().Skip(1)];

    /// <summary>Appends the matches of its subtree, itself included.</summary>
    public void GetDecosInChilds(FindDecoMatch? match, List<Deco>? lstResult)
    {
        if (match != null)
            lstResult?.AddRange(Subtree().Where(match.Invoke));
    }

    public Deco? GetFirstDecoInChilds(FindDecoMatch? match) => match == null ? null : Subtree().FirstOrDefault(match.Invoke);

    public void Foreach(Action<Deco>? func, bool includeMe)
    {
        if (func == null)
            return;
        foreach (var deco in Subtree().Skip(includeMe ? 0 : 1).ToList())
            func(deco);
    }

    /// <summary>Its layout record.</summary>
    /// <param name="param">Passed on to <see cref="IDecoInfo.ExportToJson"/>.</param>
    public virtual JsonObject ExportDataSelf(object? param = null) => ToRecord(param).ToJsonObject;

    /// <summary>The records of its subtree by tree level. What stands on a deco that does not match is still looked at.</summary>
    public Dictionary<int, List<JsonObject>> ExportData(object? param = null, FindDecoMatch? match = null) =>
        Export(Subtree(), param, match);

    /// <summary>The records of any decos by tree level, in the order given.</summary>
    public static Dictionary<int, List<JsonObject>> Export(IEnumerable<Deco> decos, object? param = null, FindDecoMatch? match = null) =>
        decos.Where(deco => match?.Invoke(deco) != false)
            .GroupBy(deco => deco.TreeLevel, deco => deco.ExportDataSelf(param))
            .ToDictionary(level => level.Key, level => level.ToList());

    private protected DecoDataArray ToRecord(object? param) =>
        new() { Info = Info?.ExportToJson(param), Position = new DecoVector3(Position), WorldDirect = WorldDirect, Group = Group };
}
