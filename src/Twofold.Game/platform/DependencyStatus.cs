namespace Twofold.Game.Platform;

/// <summary>What the analytics service's dependency check found.</summary>
public enum DependencyStatus
{
    Available,
    UnavailablePermission,
    UnavailableOther,
}
