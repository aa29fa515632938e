using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

/// <summary>
/// Puts one picture of a level on screen with its difference rectangles and found-marks,
/// sets the countdown from the level record and calls back once the picture is shown.
/// </summary>
public sealed class LevelLoader : Behaviour
{
    /// <summary>Authoring button; hidden in play.</summary>
    public SceneObject? bringButton;

    /// <summary>The picture used when a caller passes none.</summary>
    public PictureRenderer? image;

    public static LevelLoader? Instance;

    /// <summary>Difference rectangles over the first and the second picture, in record order.</summary>
    public List<SceneObject> diffList = new();
    public List<SceneObject> diffList2 = new();

    /// <summary>Found-marks over the first and the second picture, in record order.</summary>
    public List<SceneObject> circleList = new();
    public List<SceneObject> circleList2 = new();

    /// <summary>Picture id being loaded.</summary>
    public int curLevelNum;

    /// <summary>The level records held; none until the first load.</summary>
    public Saves? saves;

    /// <summary>A level play controller existed at creation.</summary>
    public bool gameMode;

    public LevelManager? levelManager;

    /// <summary>Authoring: the second picture of the pair is shown.</summary>
    public bool isOppositeImage;

    /// <summary>Authoring: the level file being edited.</summary>
    public levelListSource source;

    public SceneObject? saveButtonLevels;
    public SceneObject? saveButtonDaily;
    public SceneObject? deleteButtonLevels;
    public SceneObject? deleteButtonDaily;

    /// <summary>Loads one picture of a level of the sequence; <paramref name="callback"/>(true) once it is shown.</summary>
    public IEnumerator<Wait?> loadImage(PictureRenderer? image, string addToFileName, int num, bool refresh, string saveFileName, Action<bool> callback)
    {
        yield break;
    }

    /// <summary>The same for a daily stage, from the daily level files.</summary>
    public IEnumerator<Wait?> loadDailyImage(PictureRenderer? image, string addToFileName, int num, bool refresh, Action<bool> callback)
    {
        yield break;
    }

    public void generateSquares(List<Difference> diffs, int num)
    {
    }

    public void removeDifferences(int num)
    {
    }

    public string levelFileNameGenerator(string levelText, int val)
    {
        curLevelNum = val;
        return Levels.levelFileNameGenerator(levelText);
    }

    public void loadImageButton()
    {
    }

    public void loadImageButtonDaily()
    {
    }

    public void swapImage()
    {
    }
}
