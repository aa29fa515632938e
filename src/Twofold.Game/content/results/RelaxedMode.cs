using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

/// <summary>
/// Relaxed play, the player's choice: levels without the countdown and without the wrong-tap
/// penalty. Kept in "relaxed.json" in the data folder, read once on first use; a run may also
/// play relaxed without the choice being kept (<see cref="PlayRelaxedThisRun"/>).
/// </summary>
public sealed class RelaxedMode : IPlayerChoice
{
    public const string FileName = "relaxed.json";

    bool? chosen;
    bool thisRunOnly;

    /// <summary>Raised with the new value whenever the choice changes.</summary>
    public event Action<bool>? Changed;

    public bool IsOn => thisRunOnly || Chosen;

    bool Chosen => chosen ??= RecordFile.ReadPersistent<RelaxedChoice>(RecordFile.InDataFolder(FileName))?.Relaxed ?? false;

    /// <summary>Keeps the player's choice; it replaces a run played relaxed by request.</summary>
    public void Choose(bool on)
    {
        thisRunOnly = false;
        chosen = on;
        RecordFile.Write(new RelaxedChoice { Relaxed = on }, RecordFile.InDataFolder(FileName));
        Changed?.Invoke(on);
    }

    /// <summary>Plays this run relaxed, leaving the kept choice as it is.</summary>
    public void PlayRelaxedThisRun()
    {
        thisRunOnly = true;
        Changed?.Invoke(true);
    }
}
