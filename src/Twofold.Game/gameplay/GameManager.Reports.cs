using Twofold.Game.Content;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// What the controller reads from the rest of the game.
public sealed partial class GameManager
{
    bool SoundOn => Store.IsOn(StoredKeys.SoundGate);

    bool HapticOn => Store.IsOn(StoredKeys.HapticGate);

    internal static bool IsDaily => DailyObjectives.Instance?.isDailyObjective ?? false;

    internal static int LevelNum => LevelManager.Instance?.levelNum ?? 0;

    /// <summary>The picture id the reports name: the daily stage's in a daily challenge.</summary>
    internal static int ImageId => IsDaily ? LevelManager.Instance?.curDailyLevel ?? -1 : LevelManager.Instance?.curLevel ?? -1;

    // The tutorial object takes its flag from the store at its own first frame, which may come
    // after this controller's (the caption is written at first frame), so the store counts too.
    bool IsTutorialDone => (tutorial != null && tutorial.isTutorialDone) || Store.IsOn(StoredKeys.Tutorial);
}
