namespace Snugfit.Game;

/// <summary>Says which store this device's models are kept in, for the operations that name none.</summary>
public sealed class LocalSaveSetting(ISaveStore? preset = null) : Component
{
    /// <summary>The run's own save store, unless a preset has woken.</summary>
    public static ISaveStore Default => Runtime.Current.Require<ISaveStore>();

    protected override void OnWake()
    {
        if (preset != null)
            Runtime.Provide(preset);
    }
}
