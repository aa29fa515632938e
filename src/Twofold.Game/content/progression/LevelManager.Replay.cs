using Twofold.Game.Foundation;

namespace Twofold.Game.Content;

// A finished level played again from the Levels page: while it is played the level number and
// picture are the replayed level's, so the scene, its caption and its reports speak of it; the
// stored level and the progress never move, and the next home scene puts the level reached back.
public sealed partial class LevelManager
{
    /// <summary>A finished level is being played again.</summary>
    public bool IsReplaying { get; private set; }

    /// <summary>The level last played again, kept after the replay ends; 0 before any.</summary>
    public int ReplayedLevel { get; private set; }

    /// <summary>Set as a replay's completed panel leaves for its "Levels" button: the next home scene opens the Levels page, and clears it.</summary>
    public bool OpenLevelsPage;

    /// <summary>Plays finished level <paramref name="level"/> again on <paramref name="pictureId"/>; the stored level stays.</summary>
    public void StartReplay(int level, int pictureId)
    {
        IsReplaying = true;
        ReplayedLevel = level;
        LevelNum = level;
        CurLevel = pictureId;
    }

    /// <summary>Back to the level reached, as stored, and its picture; nothing when no level is being played again.</summary>
    public void EndReplay()
    {
        if (!IsReplaying) return;
        IsReplaying = false;
        LevelNum = Store.Get(StoredKeys.Level);
        UpdateCurLevel();
    }

    /// <summary>The picture level <paramref name="level"/> shows in the current order; none while it is empty.</summary>
    public int? PictureOf(int level) => LevelList.Count == 0 ? null : LevelList[LevelOrder.IndexOf(level, LevelList.Count)].PhotoId;
}
