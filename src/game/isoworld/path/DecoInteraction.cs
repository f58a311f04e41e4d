using static System.FormattableString;

namespace Pomeli.Iso.DecoSystem;

/// <summary>The places where characters can sit, lie or stand on the deco of its node.</summary>
public sealed partial class DecoInteraction : Component
{
    readonly List<Point> _lstPoints = [];
    SpriteRenderer? _sprEx;
    int _index;

    public IReadOnlyList<Point> ListPoints => _lstPoints;

    Deco Deco => field ??= Node.Get<Deco>() ?? throw new InvalidOperationException($"{Name} has no Deco.");

    /// <summary>Makes the points for where the deco stands now. Without parameters the old points stay.</summary>
    /// <param name="ex">The part of the deco that is drawn over its occupants, such as a blanket.</param>
    public void Setup(IEnumerable<DecoInteractParam>? lstParams, Sprite? ex)
    {
        var topOrder = (int)(Deco.Size.X + Deco.Size.Y);
        if (lstParams != null)
        {
            _lstPoints.Clear();
            _lstPoints.AddRange(lstParams.Select(param => NewPoint(param, topOrder)));
            _index = 0;
        }

        if (lstParams == null || ex == null)
        {
            _sprEx?.Node.IsActive = false;
            return;
        }

        _sprEx ??= Deco.Spr.Node.Child($"{Name}_ex")
            .Add(new SpriteRenderer { SortingLayerName = Deco.SortingLayerName, SortingOrder = topOrder + 1 });
        (_sprEx.Sprite, _sprEx.Node.IsActive) = (ex, true);
    }

    /// <summary>The next free point, going round from the last one given; null when all are taken.</summary>
    public Point? GetEmptyPoint()
    {
        for (var tried = 0; tried < _lstPoints.Count; tried++)
        {
            if (_lstPoints[_index].Char == null)
                return _lstPoints[_index];
            _index = (_index + 1) % _lstPoints.Count;
        }

        return null;
    }

    Point NewPoint(DecoInteractParam param, int topOrder)
    {
        var at = Deco.Position + param.LocalPos;
        return new Point
        {
            Id = Invariant($"{at.X}_{at.Y}_{at.Z}"),
            AnimTrigger = param.AnimTrigger,
            Direct = param.Direct,
            LocalPos = param.LocalPos,
            WorldPos = at,
            Container = Deco.Spr.Node,
            SortingOrder = topOrder - (int)MathF.Min(param.LocalPos.X, param.LocalPos.Y),
        };
    }
}
