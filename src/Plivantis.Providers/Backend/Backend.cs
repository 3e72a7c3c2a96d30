namespace Plivantis.Providers;

public enum DependencyStatus { Available, UnavailablePermission, UnavailableOther }

/// <summary>What analytics, remote values and push messages share.</summary>
public interface IBackend
{
    /// <summary>Checks in the background that the three can work, and answers on the frame loop.</summary>
    void CheckDependencies(Action<DependencyStatus> done);
}

/// <summary>All that the local providers depend on is the data folder.</summary>
public sealed class LocalBackend : IBackend
{
    public void CheckDependencies(Action<DependencyStatus> done)
    {
        string folder = Device.DataFolder;
        Background.Do(
            () => Directory.CreateDirectory(folder),
            _ => done(DependencyStatus.Available),
            error => done(error is UnauthorizedAccessException
                ? DependencyStatus.UnavailablePermission
                : DependencyStatus.UnavailableOther));
    }
}
