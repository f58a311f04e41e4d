namespace Snugfit.Game;

/// <summary>Where developer tools reach the running puzzle.</summary>
public sealed class FillShadowGameCheat(FillShadowGame fillShadowGame) : Component
{
    public FillShadowGame FillShadowGame => fillShadowGame;
}
