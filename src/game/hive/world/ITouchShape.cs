namespace Snugfit.Game;

/// <summary>Narrows the box collider on its node down to what the player sees there.</summary>
interface ITouchShape
{
    bool Covers(Vector2 worldPoint);
}
