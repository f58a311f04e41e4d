namespace Snugfit.Platform;

/// <summary>The backend's callable functions.</summary>
public interface ICloudFunctions
{
    /// <summary>Gives the reply's data: JSON text from every function we know, null for a reply without any.</summary>
    Task<object?> Call(string name, string argument);
}
