using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;

namespace Twofold.Authoring.Review;

/// <summary>
/// Steps through the published level order list 1, or the daily list, and shows each picture
/// with the rectangles and answer markers of its published record, so that a level maker sees
/// that records and pictures match. Lists, records and pictures all come from the bucket.
/// Positions are kept inside the list: stepping past either end stays at the end and shows the
/// other picture of that entry.
/// </summary>
public sealed partial class LevelChecker : Behaviour
{
    public PictureRenderer? Image;

    /// <summary>Templates of a rectangle and of an answer marker; copies go under the template's parent.</summary>
    public SceneObject? DifferenceObj;
    public SceneObject? AnswerObj;

    /// <summary>Which picture of the pair the next load fetches; flips after every load.</summary>
    public bool IsDiff { get; private set; }

    public List<SceneObject> DiffList { get; private set; } = new();
    public List<SceneObject> CircleList { get; private set; } = new();

    /// <summary>The daily order list; none until fetched.</summary>
    public List<DailyData>? DailyList { get; private set; }

    /// <summary>The published records of the sequence and of the daily stages; none until fetched.</summary>
    public Saves? Saves { get; private set; }
    public Saves? DailySaves { get; private set; }

    /// <summary>One fresh day per daily entry; only its presence matters here.</summary>
    public Day[]? Days { get; private set; }

    /// <summary>The published level order list number 1; none until fetched.</summary>
    public LevelSave? LevelSave { get; private set; }

    public ListType ListType { get; private set; } = ListType.Normal;

    /// <summary>The picture id last loaded.</summary>
    public int PhotoId { get; private set; }

    /// <summary>Position in the level order list.</summary>
    public int LevelNum { get; private set; }

    /// <summary>Position in the daily list: day = dailyLevelNum / 3, stage = dailyLevelNum mod 3.</summary>
    public int DailyLevelNum { get; private set; }

    public InputField? LevelNumInput;
    public InputField? ImageIDInput;

    /// <summary>Shows "/ " and the length of the list reviewed.</summary>
    public TextWidget? MaxLevelNum;

    /// <summary>The last thing that happened, failures included, as the log has it.</summary>
    public TextWidget? Status;

    /// <summary>Which picture is shown and what its record holds.</summary>
    public TextWidget? Caption;

    /// <summary>Colours of differences 0, 1, 2, … (rectangle and marker alike), repeated; none keeps the templates' own.</summary>
    public Color[] PairColors = [];

    /// <summary>Where the lists, records and pictures come from; set in the scene.</summary>
    public BucketClient? Bucket;
    public AssetDownloader? Downloader;

    /// <summary>The faces of the two list buttons: the list reviewed is lit.</summary>
    public ImageWidget? LevelListFace;
    public ImageWidget? DailyListFace;
    public Color ChosenFace { get; private set; } = new(0.13f, 0.77f, 0.37f);
    public Color OtherFace { get; private set; } = new(0.31f, 0.48f, 0.91f);

    public Color StatusColor { get; private set; } = new(1f, 1f, 1f, 0.8f);
    public Color FailureColor { get; private set; } = new(1f, 0.45f, 0.45f);

    public static readonly string LevelListKey = BucketKeys.LevelList(1);
    public const string LevelsKey = BucketKeys.LevelFile;
    public const string DailyListKey = BucketKeys.DailyList;
    public const string DailyLevelsKey = BucketKeys.DailyLevelFile;

    /// <summary>The day the daily review opens at.</summary>
    public const int OpeningDay = 213;

    /// <summary>Stages per daily entry in the position numbering.</summary>
    public const int StagesPerDay = 3;

    FrameTask? opening;
    readonly HashSet<string> fetching = new(StringComparer.Ordinal);

    /// <summary>Reviews level order list 1: fetches what is not held yet, then opens at its first entry.</summary>
    public void FillLevels()
    {
        ListType = ListType.Normal;
        if (LevelSave == null)
        {
            Fetch(LevelListKey, "Couldn't download level save", text =>
            {
                LevelSave = DownloadCheck.Parse<LevelSave>(text, out var fault);
                return LevelSave == null ? fault : null;
            });
        }
        if (Saves == null) FetchRecords(LevelsKey, "Couldn't get Levels.json list.", Levels.LevelsJson, records => Saves = records);
        Open(() => LevelSave != null && Saves != null, OpenLevels);
    }

    /// <summary>Reviews the daily list: fetches what is not held yet, then opens at day 213.</summary>
    public void FillDailyLevels()
    {
        ListType = ListType.Daily;
        if (Days == null)
        {
            Fetch(DailyListKey, "Couldn't get daily levels list.", text =>
            {
                var file = DownloadCheck.Parse<DailyFile>(text, out var fault);
                if (file == null) return fault;
                DailyList = file.DailyArr;
                DailySave.LoadDaily();
                Days = DailyList.Select(entry => Day.ForStageCount(entry.ImageIds.Count)).ToArray();
                return null;
            });
        }
        if (DailySaves == null) FetchRecords(DailyLevelsKey, "Couldn't get dailylevels.json list.", Levels.DailyLevelJson, records => DailySaves = records);
        Open(() => Days != null && DailySaves != null, OpenDaily);
    }

    /// <summary>A published level file: kept, and written to the data folder under <paramref name="fileName"/> as a download would be.</summary>
    void FetchRecords(string key, string failureLine, string fileName, Action<Saves> keep) =>
        Fetch(key, failureLine, text =>
        {
            var records = DownloadCheck.Parse<Saves>(text, out var fault);
            if (records == null) return fault;
            keep(records);
            SaveManager.SaveToFileInPersistentDataPath(records, fileName);
            return null;
        });

    /// <summary>
    /// Fetches one list; <paramref name="take"/> keeps it or names what is wrong with it. Without
    /// text, or with text that is no such list, the failure line goes to the log and the status.
    /// </summary>
    void Fetch(string key, string failureLine, Func<string, string?> take)
    {
        // A second press while the list is on its way waits for the same answer.
        if (!fetching.Add(key)) return;
        if (Bucket == null)
        {
            fetching.Remove(key);
            Fail(failureLine);
            return;
        }
        // The bucket client logs the fetch itself.
        Show($"fetching {key}", StatusColor);
        StartTask(Bucket.GetJson(key, text =>
        {
            fetching.Remove(key);
            if (text == null) Fail(failureLine);
            else if (take(text) is string fault) Fail($"{failureLine} ({key}: {fault})");
        }));
    }

    // A review switched to the other list before its lists came in does not open later.
    void Open(Func<bool> held, Action open)
    {
        opening?.Stop();
        opening = StartTask(OpenWhen(held, open));
    }

    static IEnumerator<Wait?> OpenWhen(Func<bool> held, Action open)
    {
        while (!held()) yield return null;
        open();
    }

    void OpenLevels()
    {
        var order = LevelSave!.LevelData.LevelArr;
        if (MaxLevelNum != null) MaxLevelNum.Text = "/ " + order.Count;
        if (order.Count == 0)
        {
            Fail("LevelList1.json holds no levels");
            return;
        }
        Say($"level list 1: {order.Count} levels, {Saves!.SaveArr.Count} records");
        LoadImage(order[0]);
        LevelNum = 0;
        ShowPosition(0);
    }

    void OpenDaily()
    {
        var entries = DailyList!;
        if (MaxLevelNum != null) MaxLevelNum.Text = "/ " + StagesPerDay * entries.Count;
        if (entries.Count == 0)
        {
            Fail("the daily list holds no days");
            return;
        }
        // A list too short for the opening day opens at its last entry.
        var day = Math.Min(OpeningDay, entries.Count - 1);
        Say(day < OpeningDay ? $"the daily list has {entries.Count} entries: opened at its last, {day}"
            : $"daily list: {entries.Count} days, {DailySaves!.SaveArr.Count} records; opened at day {day}");
        DailyLevelNum = day * StagesPerDay;
        ShowPosition(DailyLevelNum);
        LoadDailyPosition(DailyLevelNum);
    }

    void Say(string line)
    {
        Log.Info(line);
        Show(line, StatusColor);
    }

    void Fail(string line)
    {
        Log.Error(line);
        Show(line, FailureColor);
    }

    void Show(string line, Color color)
    {
        if (Status == null) return;
        Status.Text = line;
        Status.Color = color;
    }
}
