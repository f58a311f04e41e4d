namespace Snugfit.Game;

/// <summary>The advertisement module's document, which holds nothing but its version.</summary>
public sealed class AdsCloudModel : CloudBaseModel;
