namespace Snugfit.Platform;

/// <summary>For callers to whom a failed service call is an answer like any other.</summary>
static class ServiceTasks
{
    public static async Task<bool> Succeeds(this Task call)
    {
        try
        {
            await call;
            return true;
        }
        catch (ServiceException)
        {
            return false;
        }
    }
}
