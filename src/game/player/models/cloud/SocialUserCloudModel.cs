namespace Snugfit.Game;

/// <summary>Links a social-network account to a user. It is the one document outside the user's own tree.</summary>
public sealed class SocialUserCloudModel : CloudBaseModel
{
    /// <summary>The id on the social network.</summary>
    public string? FacebookId { get; set; }

    /// <summary>The signed-in user's id.</summary>
    public string? FirebaseId { get; set; }

    public string? FacebookEmail { get; set; }

    public static string GetDocumentPath(string? docId)
    {
        if (CloudDocManager.Instance.CloudId == "" || string.IsNullOrEmpty(docId))
        {
            Log.Error("The social user document needs both a signed-in user and a social-network id");
            return "";
        }

        return IsSafeId(docId) ? $"FacebookUsers/{docId}" : "";
    }
}
