namespace Twofold.Game.Foundation;

/// <summary>
/// An integer of the player's stored state: its key, what its readers assume while it is absent,
/// and the range a stored value must lie in (from <see cref="Least"/> to <see cref="Most"/>); a
/// value outside it is read as <see cref="Default"/>.
/// </summary>
public readonly record struct StoredInt(string Key, int Default = 0, int Least = 0, int Most = int.MaxValue)
{
    /// <summary>A flag: 0 or 1.</summary>
    public static StoredInt Flag(string key) => new(key, Most: 1);

    /// <summary>The same key read with another assumption for its absence.</summary>
    public StoredInt AbsentAs(int value) => this with { Default = value };

    /// <summary>True when a stored value lies in the key's range.</summary>
    public bool Allows(int value) => value >= Least && value <= Most;

    /// <summary>The range as the log shows it.</summary>
    public string RangeText => Most == 1 && Least == 0 ? "0 or 1" : $"{Least} to {Most}";
}
