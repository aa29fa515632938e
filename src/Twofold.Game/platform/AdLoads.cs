namespace Twofold.Game.Platform;

// The member names are sent, stored or shown as text.
#pragma warning disable IDE1006
/// <summary>How the house ads load: as a real service would, never successfully, or never at all.</summary>
public enum AdLoads
{
    /// <summary>Each load finishes after a short delay.</summary>
    normal,

    /// <summary>Each load fails after the delay ("no fill").</summary>
    fail,

    /// <summary>No load ever finishes.</summary>
    never,
}
#pragma warning restore IDE1006
