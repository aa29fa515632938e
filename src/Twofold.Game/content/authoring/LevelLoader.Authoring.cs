using System.Globalization;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

// The authoring scene: a typed picture id, a level file to edit, and the other picture of the pair.
public sealed partial class LevelLoader
{
    string AuthoringIdText() => input?.Text ?? curLevelNum.ToString(CultureInfo.InvariantCulture);

    public void loadImageButton()
    {
        source = levelListSource.normal;
        StartTask(loadImage(image, "", 0, true, Levels.levelsWithoutExtension, Ignore));
        isOppositeImage = false;
        ShowFileButtons(daily: false);
    }

    public void loadImageButtonDaily()
    {
        source = levelListSource.daily;
        StartTask(loadImage(image, "", 0, true, Levels.dailyWithoutExtension, Ignore));
        isOppositeImage = false;
        ShowFileButtons(daily: true);
    }

    /// <summary>Shows the other picture of the pair without rebuilding the rectangles.</summary>
    public void swapImage()
    {
        var file = source == levelListSource.daily ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;
        IEnumerator<Wait?> load = isOppositeImage
            ? loadImage(image, "", 0, false, file, Ignore)
            : loadImage(image, "Diff", 0, false, file, Ignore);
        isOppositeImage = !isOppositeImage;
        StartTask(load);
    }

    void ShowFileButtons(bool daily)
    {
        saveButtonLevels?.SetActive(!daily);
        deleteButtonLevels?.SetActive(!daily);
        saveButtonDaily?.SetActive(daily);
        deleteButtonDaily?.SetActive(daily);
    }

    static void Ignore(bool loaded)
    {
    }
}
