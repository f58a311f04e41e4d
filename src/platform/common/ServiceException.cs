namespace Snugfit.Platform;

/// <summary>A call to an outside service that did not succeed. Its message never holds a token or a password.</summary>
public sealed class ServiceException(ServiceError error, string message, Exception? cause = null) : Exception($"{error}: {message}", cause)
{
    public ServiceError Error => error;
}

/// <summary>Why a call to an outside service failed.</summary>
public enum ServiceError
{
    /// <summary>The service is out of reach or out of order; the same call may succeed later.</summary>
    Unavailable,
    InvalidArgument,
    NotFound,
    PermissionDenied,

    /// <summary>A wrong password, or a token or code that is empty, unknown or used up.</summary>
    InvalidCredential,

    /// <summary>The account belongs to another user.</summary>
    AccountInUse,

    /// <summary>The account belongs to this user already.</summary>
    AlreadyLinked,
}
