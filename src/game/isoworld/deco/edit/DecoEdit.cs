namespace Pomeli.Iso.DecoSystem;

/// <summary>
/// Drags and turns a placed deco: <see cref="StartMove"/>, any number of <see cref="Move"/>s, then <see cref="EndMove"/>.
/// </summary>
public class DecoEdit : Component
{
    /// <summary>Without one, a deco is neither put down nor turned.</summary>
    public required AreaManager? AreaManager { get; init; }

    /// <summary>The deco of its own node unless another is given.</summary>
    public Deco Deco
    {
        get => field ??= Node.Get<Deco>() ?? throw new InvalidOperationException($"{Node} has no deco to edit.");
        init;
    }

    /// <summary>The decos that were in the way when it was last put down; null when none were.</summary>
    public IReadOnlyList<Deco>? ListOverlaps { get; protected set; }

    public virtual void StartMove() => Deco.Apply(null, null);

    public virtual void Move(Vector2 worldPos) => Deco.Node.Position = worldPos;

    /// <summary>Snaps the deco to the grid and puts it on the highest surface there. Where none takes it, it stays detached.</summary>
    public virtual void EndMove()
    {
        if (AreaManager == null)
            return;
        var iso = IsoWorld.WorldToIso(Deco.Node.Position, Deco.Position.Z);
        Deco.Position = Vector3.Round(iso) with { Z = iso.Z };
        PutDown(AreaManager);
    }

    public virtual void Rotate(int delta)
    {
        if (AreaManager == null)
            return;
        Deco.WorldDirect = Calculator.Rotate(Deco.WorldDirect, delta);
        Deco.Apply(null, null);
        PutDown(AreaManager);
    }

    void PutDown(AreaManager areas)
    {
        if (areas.Move(Deco) is not { } place)
            return;
        ListOverlaps = place.ListOverlaps;
        Deco.Apply(place.piece, place.overlapPieces);
    }
}
