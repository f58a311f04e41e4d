namespace ZEF.CloudFunc;

/// <summary>A call of one of the backend's functions; the public members of a derived request are its arguments.</summary>
public abstract class BaseRequest(string funcName)
{
    protected readonly string _funcName = funcName;

    /// <summary>Gives the reply, or null when the call failed, which is logged, or the reply holds no data.</summary>
    public async Task<T?> Call<T>() where T : BaseResponse
    {
        try
        {
            var data = await Runtime.Current.Require<ICloudFunctions>().Call(_funcName, Json.Write(this));
            return data == null ? null : Json.Read<T>((string)data);
        }
        catch (Exception failure)
        {
            Log.Error("{0}", failure);
            return null;
        }
    }
}

/// <summary>A function's reply; a member that the reply lacks keeps its default.</summary>
public abstract class BaseResponse;
