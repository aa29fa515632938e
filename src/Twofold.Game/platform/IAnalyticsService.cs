namespace Twofold.Game.Platform;

/// <summary>An analytics service: a dependency check, named events with typed parameters, user properties.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks (and where it can, fixes) what the service needs; the answer comes later on the main thread, never during the call.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> answer);

    /// <summary>Logs one event; the parameters keep their order.</summary>
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
