namespace Snugfit.Engine;

public partial class Node
{
    Matrix3x2 _localToWorld;
    bool _transformIsStale = true;

    public virtual Vector2 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    /// <summary>In degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector2.One;

    /// <summary>In world units; for a part of the UI, a screen point.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (_transformIsStale)
            {
                var local = Matrix3x2.CreateScale(LocalScale);
                if (LocalRotation != 0)
                    local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
                local.Translation = LocalPosition;
                _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                _transformIsStale = false;
            }

            return _localToWorld;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>Zero for a node that is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    // A stale node's descendants are all stale, so the walk can stop at the first one.
    private protected void InvalidateTransform()
    {
        if (_transformIsStale)
            return;
        _transformIsStale = true;
        foreach (var child in _children)
            child.InvalidateTransform();
    }
}
