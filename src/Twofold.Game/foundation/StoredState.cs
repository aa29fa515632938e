using Twofold.Engine.Storage;

namespace Twofold.Game.Foundation;

/// <summary>Reading and writing the player's stored state through its <see cref="StoredKeys"/>.</summary>
public static class StoredState
{
    public static int Get(this KeyValueStore store, StoredInt value) => store.GetInt(value.Key, value.Default);

    public static void Set(this KeyValueStore store, StoredInt value, int to) => store.SetInt(value.Key, to);

    public static string Get(this KeyValueStore store, StoredString value) => store.GetString(value.Key, value.Default);

    public static void Set(this KeyValueStore store, StoredString value, string to) => store.SetString(value.Key, to);

    /// <summary>True when the value is exactly 1, the way every flag is tested.</summary>
    public static bool IsOn(this KeyValueStore store, StoredInt flag) => store.Get(flag) == 1;
}
