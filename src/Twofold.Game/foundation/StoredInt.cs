namespace Twofold.Game.Foundation;

/// <summary>An integer of the player's stored state: its key, and what its readers assume while it is absent.</summary>
public readonly record struct StoredInt(string Key, int Default = 0)
{
    /// <summary>The same key read with another assumption for its absence.</summary>
    public StoredInt AbsentAs(int value) => this with { Default = value };
}
