namespace Snugfit.Game;

/// <summary>Base of every cloud document. Property names are the document's field names, which other clients read too.</summary>
public class CloudBaseModel
{
    public int Version { get; set; }
}
