namespace Snugfit.Tools;

// Where the monkey points: mostly at what can be clicked or dragged.
public sealed partial class Monkey
{
    /// <summary>Reaches a little past the stage, as a wide window does.</summary>
    Target Anywhere() => new("anywhere", new Vector2(Between(-60, Screen.Width + 60), Between(-60, Screen.Height + 60)));

    Target Aim() => _random.Next(10) switch
    {
        0 => null,
        1 or 2 => InWorld() ?? Control(),
        _ => Control(),
    } ?? Anywhere();

    /// <summary>A control or a list's cell that a click would reach.</summary>
    Target? Control()
    {
        var controls = Active<Component>()
            .Where(component => component is IPointerHandler or Scroller or UIDecoScrollItem or UIHiveDecoItem)
            .Select(component => component.Node).OfType<LayoutRect>().Distinct().ToArray();
        _random.Shuffle(controls);

        // A shared picture is slow to make, so it is picked a quarter as often as the rest.
        var chosen = controls.FirstOrDefault(control => (control.Name != "Share" || OneIn(4)) && _game.IsReachable(control));
        return chosen == null ? null : new Target(chosen.Name, chosen.ScreenRect.Center);
    }

    /// <summary>A deco, a silhouette, or a slot of the home.</summary>
    Target? InWorld()
    {
        if (Camera.Main is not { } camera)
            return null;

        var targets = Active<Deco>().Where(deco => deco is not DecoRoot).Select(deco => new Target(deco.Name, deco.Spr.Bounds.Center))
            .Concat(Active<HiveRoomShadow>().Select(slot => new Target(slot.Name, slot.Middle)))
            .Select(target => target with { Point = camera.WorldToScreen(target.Point) })
            .Where(target => Screen.Bounds.Contains(target.Point))
            .ToList();
        return targets is [] ? null : AnyOf(targets);
    }

    /// <summary>Unlike <see cref="TestHost.All{T}"/>, it does not look inside what is switched off, which is most of a scene.</summary>
    List<T> Active<T>() where T : Component
    {
        var found = new List<T>();
        Search(_game.Runtime.Scenes.Root);
        return found;

        void Search(Node node)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T { IsActiveAndEnabled: true } component)
                    found.Add(component);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsActive)
                    Search(node.Children[i]);
            }
        }
    }

    sealed record Target(string Name, Vector2 Point)
    {
        public override string ToString() => $"{Name} ({Point.X:0}, {Point.Y:0})";
    }
}
