using Twofold.Engine.Storage;

namespace Twofold.Game.Foundation;

/// <summary>Reading and writing the player's stored state through its <see cref="StoredKeys"/>.</summary>
public static class StoredState
{
    /// <summary>The stored value, or the key's default while it is absent or outside its range.</summary>
    public static int Get(this KeyValueStore store, StoredInt value) => store.GetInt(value.Key, value.Default) is var stored && value.Allows(stored) ? stored : value.Default;

    public static void Set(this KeyValueStore store, StoredInt value, int to) => store.SetInt(value.Key, to);

    /// <summary>The value the prefs file holds, which lags behind <see cref="Get(KeyValueStore, StoredInt)"/> while the file cannot be written.</summary>
    public static int GetSaved(this KeyValueStore store, StoredInt value) => store.GetSavedInt(value.Key, value.Default) is var saved && value.Allows(saved) ? saved : value.Default;

    /// <summary>Adds one to a count; at the top of its range it stays there instead of turning negative.</summary>
    public static void Increment(this KeyValueStore store, StoredInt count)
    {
        var now = store.Get(count);
        store.Set(count, now < count.Most ? now + 1 : now);
    }

    public static string Get(this KeyValueStore store, StoredString value) => store.GetString(value.Key, value.Default);

    public static void Set(this KeyValueStore store, StoredString value, string to) => store.SetString(value.Key, to);

    /// <summary>True when the value is exactly 1, the way every flag is tested.</summary>
    public static bool IsOn(this KeyValueStore store, StoredInt flag) => store.Get(flag) == 1;
}
