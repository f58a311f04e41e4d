namespace Snugfit.Platform;

/// <summary>The backend's client as a whole. Its parts are services of their own, such as <see cref="IAuth"/>.</summary>
public interface IBackend
{
    string AppName { get; }

    /// <summary>Whether the client can run on this device. Being offline is no obstacle to that.</summary>
    Task<DependencyStatus> CheckDependencies();

    /// <summary>The connectivity probe; it never fails.</summary>
    Task<bool> IsReachable();
}

/// <summary>Whether the backend's client can run on this device.</summary>
public enum DependencyStatus { Available, Unavailable }
