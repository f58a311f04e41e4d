namespace ZEF.CloudFunc;

/// <summary>A call about one friend.</summary>
public abstract class FriendRequest(string funcName, string id) : BaseRequest(funcName)
{
    public string ID => id;
}

/// <summary>Asks whether a gift may still be exchanged with a friend today.</summary>
public sealed class FriendGetCanSendRequest(string id) : FriendRequest("getCanSend", id);

public sealed class FriendGetCanSendRespone : BaseResponse
{
    public bool IsCanSend { get; init; }
}

/// <summary>Asks how many gifts have been exchanged with a friend.</summary>
public sealed class FriendGetCountSentRequest(string id) : FriendRequest("getCountSent", id);

public sealed class FriendGetCountSentRespone : BaseResponse
{
    public int CountSent { get; init; }
}

/// <summary>Takes a friend's gift.</summary>
public sealed class FriendReceivedGiftRequest(string id) : FriendRequest("receivedGift", id);

public sealed class FriendReceivedGiftRespone : BaseResponse
{
    /// <summary>An item list; empty when there was nothing to take.</summary>
    public string Reward { get; init; } = "";
}
