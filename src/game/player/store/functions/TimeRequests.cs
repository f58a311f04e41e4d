namespace ZEF.CloudFunc;

/// <summary>Asks for the backend's date, in days since the Unix epoch.</summary>
public sealed class GetUTCDayRequest() : BaseRequest("getUTCNowDay");

public sealed class GetUTCDayRespone : BaseResponse
{
    public int Day { get; init; }
}

/// <summary>Asks for the backend's time, in Unix seconds.</summary>
public sealed class CommonGetUTCSecondRequest() : BaseRequest("getUTCNowSecond");

public sealed class CommonGetUTCSecondResponse : BaseResponse
{
    public long UtcSecond { get; init; }
}
