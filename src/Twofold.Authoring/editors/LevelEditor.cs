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
    public InputField? IdInput;

    /// <summary>The id of the picture shown; a save stores the drawing under it.</summary>
    public int CurLevelNum { get; private set; }

    /// <summary>The records of the level file being edited, as last loaded.</summary>
    public Saves? Saves { get; private set; }

    /// <summary>The second picture of the pair is shown.</summary>
    public bool IsOppositeImage { get; private set; }

    /// <summary>The level file being edited.</summary>
    public LevelListSource Source { get; private set; }

    public Engine.Core.SceneObject? SaveButtonLevels;
    public Engine.Core.SceneObject? SaveButtonDaily;
    public Engine.Core.SceneObject? DeleteButtonLevels;
    public Engine.Core.SceneObject? DeleteButtonDaily;

    FrameTask? loading;

    protected override void OnFirstFrame() =>
        Log.Info($"level editor open: level files in {Path.GetFullPath(SaveFolder)}, pictures built in or cached in {Engine.Data.Path}");

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return)) LoadImageButton();
    }

    public void LoadImageButton() => LoadTyped(LevelListSource.Normal);

    public void LoadImageButtonDaily() => LoadTyped(LevelListSource.Daily);

    /// <summary>Shows the other picture of the pair without rebuilding the rectangles.</summary>
    public void SwapImage() => StartLoading(new Request(CurLevelNum, !IsOppositeImage, Source, Rebuild: false));

    public override void ShowOtherPicture() => SwapImage();

    /// <summary>What a load asks for: the picture, which of the pair, the level file, and whether the drawing is the record's.</summary>
    readonly record struct Request(int Id, bool Opposite, LevelListSource Source, bool Rebuild);

    void LoadTyped(LevelListSource file)
    {
        var text = IdInput?.Text ?? CurLevelNum.ToString(CultureInfo.InvariantCulture);
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
        {
            Log.Error("Input num is invalid.");
            Say($"Not loaded: \"{text}\" is not a picture id");
            return;
        }
        IdInput?.SetTextWithoutNotify(PictureName(id));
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
        var fileName = request.Source == LevelListSource.Daily ? Levels.DailyWithoutExtension : Levels.LevelsWithoutExtension;
        var records = AuthoringFiles.Read(SaveFolder, fileName);
        Log.Info("Level Loaded from Resources!");
        var fullName = PictureName(request.Id) + (request.Opposite ? "Diff" : "");
        Log.Info("Images/" + fullName);
        DecodedImage? pixels = null;
        // A drawing not saved is left behind only when asked for twice; showing the other picture keeps it.
        var decode = EditorPictures.Decode(Engine, fullName, lookInExport: false, got => pixels = got, Say, () => !request.Rebuild || MayReplaceDrawing());
        while (decode.MoveNext()) yield return decode.Current;
        if (pixels == null || Image == null) yield break;
        (CurLevelNum, IsOppositeImage) = (request.Id, request.Opposite);
        if (request.Rebuild)
        {
            (Saves, Source) = (records, request.Source);
            PlaceDifferences(records?.SaveArr.Find(held => held.Id == request.Id));
        }
        LevelLoader.ShowPicture(Engine, Image, pixels);
        if (request.Rebuild) ShowLoaded();
    }

    void PlaceDifferences(Save? record)
    {
        DiffGenerator.RemoveAll(DiffList, CircleList);
        if (record != null)
        {
            Log.Info("save found");
            Generator?.MakeAll(record.Differences, 0, DiffList, CircleList);
        }
        DrawingIsKept(forgetUndo: true);
        ShowFileButtons(Source == LevelListSource.Daily);
    }

    /// <summary>The picture name of an id text; shows it in the input field and remembers the id as the one being loaded.</summary>
    public string LevelFileNameGenerator(string levelText, int val)
    {
        var name = Levels.LevelFileNameGenerator(levelText);
        IdInput?.SetTextWithoutNotify(name);
        CurLevelNum = val;
        return name;
    }

    static string PictureName(int id) => Levels.LevelFileNameGenerator(id.ToString(CultureInfo.InvariantCulture));

    void ShowFileButtons(bool daily)
    {
        SaveButtonLevels?.SetActive(!daily);
        DeleteButtonLevels?.SetActive(!daily);
        SaveButtonDaily?.SetActive(daily);
        DeleteButtonDaily?.SetActive(daily);
    }

    void ShowLoaded()
    {
        var file = Source == LevelListSource.Daily ? Levels.DailyLevelJson : Levels.LevelsJson;
        Say(DiffList.Count == 0
            ? $"{PictureName(CurLevelNum)}: no record in {file} yet; draw a rectangle and a marker for each difference"
            : $"{PictureName(CurLevelNum)}: {DrawnRecord.Count(DiffList.Count)} from {file}");
    }
}
