/*
 * Burst fills a list of particles with randomly picked values, OnFrame ages, moves and removes
 * them, and Draw works out size, turn and fade from age alone. Positions stay in the node's space
 * until drawn, so particles already in flight follow the node when it moves.
 */
using System.Runtime.InteropServices;

namespace Snugfit.Engine;

/// <summary>Short-lived sprites thrown out in bursts, which move in the node's space on game time.</summary>
public sealed class Particles : Renderer
{
    readonly List<Particle> _particles = [];

    // Its own random source, so that effects never change what the game's next draw gives.
    Random? _random;

    public int Count => _particles.Count;

    public void Burst(ParticleStyle style, int count, Vector2 at = default)
    {
        var random = _random ??= new Random(Node.Id);
        float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

        for (var i = 0; i < count; i++)
        {
            // SinCos gives the sine first, hence y before x: 90 degrees is (0, 1), straight up.
            var (y, x) = MathF.SinCos(float.DegreesToRadians(Pick(style.Direction)));
            _particles.Add(new Particle
            {
                Style = style,
                Color = style.Colors[random.Next(style.Colors.Length)],
                Position = at,
                Velocity = new Vector2(x, y) * style.Spread * Pick(style.Speed),
                Size = Pick(style.Size),
                Spin = float.DegreesToRadians(Pick(style.Spin)),
                Life = Pick(style.Seconds),
            });
        }
    }

    public void Clear() => _particles.Clear();

    protected override void OnFrame()
    {
        var seconds = Time.Delta;
        // By reference, since particles are structs and a copy would lose the changes.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // Exponential decay does not depend on the frame rate: a drag of 2 leaves 37% of the
            // speed after half a second, in however many steps.
            particle.Velocity = particle.Velocity * MathF.Exp(-particle.Style.Drag * seconds) + particle.Style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(Painter painter, Rect view)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var (style, spent) = (particle.Style, particle.Age / particle.Life);
            // Size sets the width and the sprite's proportions the height: 0.1 with a 20 by 10
            // sprite gives 0.1 by 0.05.
            var size = style.Sprite.Size / style.Sprite.Size.X * particle.Size * float.Lerp(1, style.Growth, spent);
            // With a fade of 0.5, a particle is at full alpha until half its life and at half
            // alpha by three quarters.
            var tint = particle.Color.WithAlpha(particle.Color.A * MathF.Min(1, (1 - spent) / style.Fade));
            // Rotation comes first, so that each particle spins about its own centre and not the
            // node's.
            var placed = Matrix3x2.CreateRotation(particle.Spin * particle.Age) * Matrix3x2.CreateTranslation(particle.Position);
            painter.MoveTo(placed * Node.LocalToWorld);
            painter.Draw(style.Sprite, Rect.Around(Vector2.Zero, size), tint);
        }
    }

    struct Particle
    {
        public ParticleStyle Style;
        public Color Color;
        public Vector2 Position, Velocity;
        public float Size, Spin, Life, Age;
    }
}
