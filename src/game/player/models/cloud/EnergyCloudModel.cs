/*
 * Carries the energy and its refill state to the cloud, under a path that is empty while signed
 * out.
 */
namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="EnergyModel"/>.</summary>
public sealed class EnergyCloudModel : CloudBaseModel
{
    public int Energy { get; set; }
    public long LastTime { get; set; }
    public long PacingCountDown { get; set; }

    public static string GetDocumentPath() => UnderUser("Energy/Energy");
}
