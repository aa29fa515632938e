/*
 * Starts the authoring scene's picture loads: each load button records which level file is being
 * edited, runs loadImage as a task and shows that file's save and delete buttons. ShowLoaded,
 * handed to the task as its callback, reads the recorded source and takes the shapes then listed
 * as the baseline for unsaved work. Swapping relies on the source the last load button set.
 */
using System.Globalization;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Content;

// The authoring scene: a typed picture id, a level file to edit, and the other picture of the pair.
public sealed partial class LevelLoader
{
    /// <summary>
    /// Only a missing text falls back to the current number; an emptied field still gives an empty
    /// string.
    /// </summary>
    string AuthoringIdText() => input?.Text ?? curLevelNum.ToString(CultureInfo.InvariantCulture);

    public void loadImageButton()
    {
        source = levelListSource.normal;
        StartTask(loadImage(image, "", 0, true, Levels.levelsWithoutExtension, ShowLoaded));
        isOppositeImage = false;
        ShowFileButtons(daily: false);
    }

    public void loadImageButtonDaily()
    {
        source = levelListSource.daily;
        StartTask(loadImage(image, "", 0, true, Levels.dailyWithoutExtension, ShowLoaded));
        isOppositeImage = false;
        ShowFileButtons(daily: true);
    }

    /// <summary>Shows the other picture of the pair without rebuilding the rectangles.</summary>
    public void swapImage()
    {
        var file = source == levelListSource.daily ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;
        // Chosen before the flag flips: false loads the "Diff" picture, true goes back to the
        // plain one.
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

    void ShowLoaded(bool loaded)
    {
        unsaved.Keep(diffList, circleList);
        var file = source == levelListSource.daily ? Levels.dailyLevelJson : Levels.levelsJson;
        var name = Levels.levelFileNameGenerator(curLevelNum.ToString(CultureInfo.InvariantCulture));
        Say(diffList.Count == 0
            ? $"{name}: no record in {file} yet; draw a rectangle and a marker for each difference"
            : $"{name}: {DrawnRecord.Count(diffList.Count)} from {file}");
    }

    /// <summary>
    /// Swaps pass this instead of ShowLoaded, whose Keep call would count shapes not yet saved as
    /// kept.
    /// </summary>
    static void Ignore(bool loaded)
    {
    }
}
