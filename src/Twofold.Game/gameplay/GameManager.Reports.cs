using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// What the controller reads from the rest of the game.
public sealed partial class GameManager
{
    bool SoundOn => Store.IsOn(StoredKeys.SoundGate);

    bool HapticOn => Store.IsOn(StoredKeys.HapticGate);

    internal bool IsDaily => Run?.IsDailyStage ?? false;

    internal int LevelNum => Run?.LevelNumber ?? 0;

    // The tutorial object takes its flag from the store at its own first frame, which may come
    // after this controller's (the caption is written at first frame), so the store counts too.
    bool IsTutorialDone => (tutorial != null && tutorial.isTutorialDone) || Store.IsOn(StoredKeys.Tutorial);
}
