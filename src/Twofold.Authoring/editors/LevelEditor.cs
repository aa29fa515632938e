using System.Globalization;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Authoring.Editors;

/// <summary>
/// The level editor: a typed picture id loads one picture of the pair with the rectangles and
/// answer markers of its record in the level file being edited ("Levels" or "dailylevels");
/// a save replaces that record with what is drawn. Pictures come from the game's own places
/// (built in, else cached in the data folder), records from the content folder's copy of the file.
/// </summary>
public sealed partial class LevelEditor : PictureEditor
{
    /// <summary>The typed picture id; loading writes the padded picture name back into it.</summary>
    public InputField? input;

    /// <summary>The id of the picture shown; a save stores the drawing under it.</summary>
    public int curLevelNum;

    /// <summary>The records of the level file being edited, as last loaded.</summary>
    public Saves? saves;

    /// <summary>The second picture of the pair is shown.</summary>
    public bool isOppositeImage;

    /// <summary>The level file being edited.</summary>
    public levelListSource source;

    public Engine.Core.SceneObject? saveButtonLevels;
    public Engine.Core.SceneObject? saveButtonDaily;
    public Engine.Core.SceneObject? deleteButtonLevels;
    public Engine.Core.SceneObject? deleteButtonDaily;

    FrameTask? loading;

    protected override void OnFirstFrame() =>
        Log.Info($"level editor open: level files in {Path.GetFullPath(saveFolder)}, pictures built in or cached in {Engine.Data.Path}");

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return)) loadImageButton();
    }

    public void loadImageButton() => LoadTyped(levelListSource.normal);

    public void loadImageButtonDaily() => LoadTyped(levelListSource.daily);

    /// <summary>Shows the other picture of the pair without rebuilding the rectangles.</summary>
    public void swapImage() => StartLoading(new Request(curLevelNum, !isOppositeImage, source, Rebuild: false));

    public override void ShowOtherPicture() => swapImage();

    /// <summary>What a load asks for: the picture, which of the pair, the level file, and whether the drawing is the record's.</summary>
    readonly record struct Request(int Id, bool Opposite, levelListSource Source, bool Rebuild);

    void LoadTyped(levelListSource file)
    {
        var text = input?.Text ?? curLevelNum.ToString(CultureInfo.InvariantCulture);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("Input num is invalid.");
            Say($"Not loaded: \"{text}\" is not a picture id");
            return;
        }
        input?.SetTextWithoutNotify(PictureName(id));
        StartLoading(new Request(id, Opposite: false, file, Rebuild: true));
    }

    void StartLoading(Request request)
    {
        // The last one asked for is the one shown: a slower earlier decode must not land over it.
        loading?.Stop();
        loading = StartTask(Load(request));
    }

    // The id, the picture of the pair and the level file change only once the picture is on screen,
    // so that they always name what is shown: a load that fails never saves a drawing under another id.
    IEnumerator<Wait?> Load(Request request)
    {
        var fileName = request.Source == levelListSource.daily ? Levels.dailyWithoutExtension : Levels.levelsWithoutExtension;
        var records = AuthoringFiles.Read(saveFolder, fileName);
        Log.Info("Level Loaded from Resources!");
        var fullName = PictureName(request.Id) + (request.Opposite ? "Diff" : "");
        Log.Info("Images/" + fullName);
        DecodedImage? pixels = null;
        // A drawing not saved is left behind only when asked for twice; showing the other picture keeps it.
        var decode = EditorPictures.Decode(Engine, fullName, lookInExport: false, got => pixels = got, Say, () => !request.Rebuild || MayReplaceDrawing());
        while (decode.MoveNext()) yield return decode.Current;
        if (pixels == null || image == null) yield break;
        (curLevelNum, isOppositeImage) = (request.Id, request.Opposite);
        if (request.Rebuild)
        {
            (saves, source) = (records, request.Source);
            PlaceDifferences(records?.saveArr.Find(held => held.id == request.Id));
        }
        LevelLoader.ShowPicture(Engine, image, pixels);
        if (request.Rebuild) ShowLoaded();
    }

    void PlaceDifferences(Save? record)
    {
        DiffGenerator.RemoveAll(diffList, circleList);
        if (record != null)
        {
            Log.Info("save found");
            generator?.MakeAll(record.differences, 0, diffList, circleList);
        }
        DrawingIsKept(forgetUndo: true);
        ShowFileButtons(source == levelListSource.daily);
    }

    /// <summary>The picture name of an id text; shows it in the input field and remembers the id as the one being loaded.</summary>
    public string levelFileNameGenerator(string levelText, int val)
    {
        var name = Levels.levelFileNameGenerator(levelText);
        input?.SetTextWithoutNotify(name);
        curLevelNum = val;
        return name;
    }

    static string PictureName(int id) => Levels.levelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));

    void ShowFileButtons(bool daily)
    {
        saveButtonLevels?.SetActive(!daily);
        deleteButtonLevels?.SetActive(!daily);
        saveButtonDaily?.SetActive(daily);
        deleteButtonDaily?.SetActive(daily);
    }

    void ShowLoaded()
    {
        var file = source == levelListSource.daily ? Levels.dailyLevelJson : Levels.levelsJson;
        Say(diffList.Count == 0
            ? $"{PictureName(curLevelNum)}: no record in {file} yet; draw a rectangle and a marker for each difference"
            : $"{PictureName(curLevelNum)}: {DrawnRecord.Count(diffList.Count)} from {file}");
    }
}
