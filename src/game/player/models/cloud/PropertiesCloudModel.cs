namespace Snugfit.Game;

/// <summary>The cloud copy of <see cref="PropertiesModel"/>.</summary>
public sealed class PropertiesCloudModel : CloudBaseModel
{
    public int Coin { get; set; }
    public int Gem { get; set; }
    public int HintPoint { get; set; }
    public long LastLogin { get; set; }
    public string? Created { get; set; }

    /// <summary>Absent from a document whose writer does not mirror wood.</summary>
    public int? Wood { get; set; }

    public static string GetDocumentPath() => UnderUser("Properties/Properties");
}
