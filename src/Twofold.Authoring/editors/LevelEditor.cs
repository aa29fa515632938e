using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;

namespace Twofold.Authoring.Editors;

/// <summary>
/// The level editor: a typed picture id loads one picture of the pair with the rectangles and
/// answer markers of its record in the level file being edited ("Levels" or "dailylevels");
/// a save replaces that record with what is drawn. Pictures come from the game's own places
/// (built in, else cached in the data folder), records from the content folder's copy of the file.
/// </summary>
public sealed partial class LevelEditor : Behaviour
{
    /// <summary>The typed picture id; loading writes the padded picture name back into it.</summary>
    public InputField? input;

    /// <summary>The picture being marked.</summary>
    public PictureRenderer? image;

    /// <summary>Rectangles and markers over the picture, in record (or drawing) order.</summary>
    public List<SceneObject> diffList = new();
    public List<SceneObject> circleList = new();

    /// <summary>Picture id being loaded.</summary>
    public int curLevelNum;

    /// <summary>The records of the level file being edited, as last loaded.</summary>
    public Saves? saves;

    public DiffGenerator? generator;

    /// <summary>The second picture of the pair is shown.</summary>
    public bool isOppositeImage;

    /// <summary>The level file being edited.</summary>
    public levelListSource source;

    public SceneObject? saveButtonLevels;
    public SceneObject? saveButtonDaily;
    public SceneObject? deleteButtonLevels;
    public SceneObject? deleteButtonDaily;

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return)) loadImageButton();
    }

    public void loadImageButton()
    {
        source = levelListSource.normal;
        StartTask(LoadImage("", refresh: true, Levels.levelsWithoutExtension, ShowLoaded));
        isOppositeImage = false;
        ShowFileButtons(daily: false);
    }

    public void loadImageButtonDaily()
    {
        source = levelListSource.daily;
        StartTask(LoadImage("", refresh: true, Levels.dailyWithoutExtension, ShowLoaded));
        isOppositeImage = false;
        ShowFileButtons(daily: true);
    }

    /// <summary>Shows the other picture of the pair without rebuilding the rectangles.</summary>
    public void swapImage()
    {
        var file = source == levelListSource.daily ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;
        var load = LoadImage(isOppositeImage ? "" : "Diff", refresh: false, file, null);
        isOppositeImage = !isOppositeImage;
        StartTask(load);
    }

    /// <summary>Loads the typed picture (with <paramref name="addToFileName"/> "Diff": the second of the pair) and, when asked, its record's shapes.</summary>
    IEnumerator<Wait?> LoadImage(string addToFileName, bool refresh, string saveFileName, Action? loaded)
    {
        var idText = input?.Text ?? curLevelNum.ToString(CultureInfo.InvariantCulture);
        saves = EditedRecords(saveFileName);
        Log.Info("Level Loaded from Resources!");
        if (!int.TryParse(idText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("Input num is invalid.");
            Say($"Not loaded: \"{idText}\" is not a picture id");
            yield break;
        }
        var name = levelFileNameGenerator(idText, id);
        var fullName = name + addToFileName;
        Log.Info("Images/" + fullName);
        if (image == null) yield break;
        var record = saves?.saveArr.Find(held => held.id == id);
        DecodedImage? pixels = null;
        var fetch = EditorPictures.Decode(Engine, fullName, lookInExport: false, got => pixels = got, Say);
        while (fetch.MoveNext()) yield return fetch.Current;
        if (pixels == null) yield break;
        if (refresh) PlaceDifferences(record);
        LevelLoader.ShowPicture(Engine, image, pixels);
        loaded?.Invoke();
    }

    void PlaceDifferences(Save? record)
    {
        removeDifferences();
        if (record == null) return;
        Log.Info("save found");
        generator?.MakeAll(record.differences, 0, diffList, circleList);
    }

    /// <summary>The picture name of an id text; shows it in the input field and remembers the id as the one being loaded.</summary>
    public string levelFileNameGenerator(string levelText, int val)
    {
        var name = Levels.levelFileNameGenerator(levelText);
        input?.SetTextWithoutNotify(name);
        curLevelNum = val;
        return name;
    }

    void ShowFileButtons(bool daily)
    {
        saveButtonLevels?.SetActive(!daily);
        deleteButtonLevels?.SetActive(!daily);
        saveButtonDaily?.SetActive(daily);
        deleteButtonDaily?.SetActive(daily);
    }

    void ShowLoaded()
    {
        unsaved.Keep(diffList, circleList);
        var file = source == levelListSource.daily ? Levels.dailyLevelJson : Levels.levelsJson;
        var name = Levels.levelFileNameGenerator(curLevelNum.ToString(CultureInfo.InvariantCulture));
        Say(diffList.Count == 0
            ? $"{name}: no record in {file} yet; draw a rectangle and a marker for each difference"
            : $"{name}: {DrawnRecord.Count(diffList.Count)} from {file}");
    }
}
