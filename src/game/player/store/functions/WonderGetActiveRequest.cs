namespace ZEF.CloudFunc;

/// <summary>Asks which wonders are open, and for how long.</summary>
public sealed class WonderGetActiveRequest() : BaseRequest("getActiveWonders");

public sealed class WonderGetActiveResponse : BaseResponse
{
    public List<int> ListIds { get; init; } = [];

    /// <summary>What remains of the period.</summary>
    public long RemainSecond { get; init; }

    /// <summary>The length of the preparation with which each period begins.</summary>
    public int PrepareSecond { get; init; }

    /// <summary>The length of a whole period.</summary>
    public int LifeSecond { get; init; }
}
