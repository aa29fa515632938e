namespace Twofold.Game.Platform;

/// <summary>
/// Remote configuration: built-in defaults, one fetch-and-activate, typed reads. A read gives
/// the activated remote value, else the default. Completions come on the main thread.
/// </summary>
public interface IRemoteValues
{
    /// <summary>Registers the defaults (text, double or bool values); <paramref name="done"/> follows on a later frame.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults, Action done);

    /// <summary>Fetches the remote values and activates them; <paramref name="done"/> gets whether new values were activated.</summary>
    void FetchAndActivate(Action<bool> done);

    double GetDouble(string key);

    bool GetBoolean(string key);

    string GetString(string key);
}
