namespace Snugfit.Game;

/// <summary>The notification module's model, which has nothing of its own to save.</summary>
public sealed class NotificationModel : BaseModel;
