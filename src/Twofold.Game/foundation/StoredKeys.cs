namespace Twofold.Game.Foundation;

/// <summary>
/// Every key of the player's stored state in the key-value store, with its type, the value
/// readers assume while it is absent and the range a stored integer must lie in: 0 to the
/// largest int unless the key says otherwise (flags: 0 or 1). A value outside its range, or of
/// the other type, is read as the default; <see cref="StoredStateCheck"/> says so at the start
/// of a run. Values are written through as soon as they change; no key is ever deleted.
/// </summary>
public static class StoredKeys
{
    /// <summary>Current level number in the endless sequence; 0 is the tutorial level.</summary>
    public static readonly StoredInt Level = new("level");

    /// <summary>1 once the tutorial has been completed or left; while 0, start-up goes straight into the tutorial level.</summary>
    public static readonly StoredInt Tutorial = StoredInt.Flag("tutorial");

    /// <summary>1 once the tutorial has been started at least once.</summary>
    public static readonly StoredInt IsFirstTutorial = StoredInt.Flag("isFirstTutorial");

    /// <summary>1 once the first entry into play has switched every settings toggle on.</summary>
    public static readonly StoredInt FirstEntrance = StoredInt.Flag("FirstEntrance");

    /// <summary>1 once the player left the unfinished tutorial for home; nothing reads it.</summary>
    public static readonly StoredInt FirstCompleted = StoredInt.Flag("FirstCompleted");

    /// <summary>Sound effects on (1) or off, as the sound player and the settings switch read it: absent is off.</summary>
    public static readonly StoredInt Sound = StoredInt.Flag("sound");

    /// <summary>The same key as callers read it before they ask for a sound or report on it: absent is on.</summary>
    public static readonly StoredInt SoundGate = Sound.AbsentAs(1);

    /// <summary>Music on (1) or off; music plays only on exactly 1.</summary>
    public static readonly StoredInt Music = StoredInt.Flag("music");

    /// <summary>Vibration on (1) or off, as the settings switch reads it: absent is off.</summary>
    public static readonly StoredInt Haptic = StoredInt.Flag("haptic");

    /// <summary>The same key as callers read it before they ask for a pulse: absent is on.</summary>
    public static readonly StoredInt HapticGate = Haptic.AbsentAs(1);

    /// <summary>The colour mode of the settings popup: 1 draws the panels in their dark colours from the next scene on.</summary>
    public static readonly StoredInt DarkMode = StoredInt.Flag("darkmode");

    /// <summary>The number shown on the hint button; nothing writes it.</summary>
    public static readonly StoredInt HintCount = new("HintCount", 3);

    /// <summary>Inventory amounts, one key per item kind; spending has no lower bound, so any integer is one.</summary>
    public static readonly StoredInt GemAmount = new("gemAmount", Least: int.MinValue);
    public static readonly StoredInt HintAmount = new("hintAmount", Least: int.MinValue);
    public static readonly StoredInt SpotAmount = new("spotAmount", Least: int.MinValue);
    public static readonly StoredInt BombAmount = new("bombAmount", Least: int.MinValue);

    /// <summary>Which level order list this player uses ("LevelOrderLists/LevelList" + N + ".json"); 0 until drawn.</summary>
    public static readonly StoredInt LevelListNum = new("levelListNum");

    /// <summary>1 once a downloaded level order list has replaced the built-in one.</summary>
    public static readonly StoredInt LevelListDownloaded = StoredInt.Flag("levelListDownloaded");

    /// <summary>Levels completed in a row without network.</summary>
    public static readonly StoredInt OfflineCount = new("offlineCount");

    /// <summary>Number of app starts including the current one.</summary>
    public static readonly StoredInt SessionNumber = new("SessionNumber");

    /// <summary>1 once the daily-challenge promotion popup has been shown.</summary>
    public static readonly StoredInt DailyCommercialShowed = StoredInt.Flag("dailyCommercialShowed");

    /// <summary>1 once the daily prompt has opened: later prompts read "Play Now" instead of "Try Now".</summary>
    public static readonly StoredInt IsShownTryNow = StoredInt.Flag("IsShownTryNow");

    /// <summary>When the daily prompt was last shown, in the device's default date-and-time text.</summary>
    public static readonly StoredString LastPopupShowDate = new("lastPopupShowDate");
}
