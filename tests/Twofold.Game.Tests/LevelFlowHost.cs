using Twofold.Engine.Core;
using Twofold.Engine.Desktop;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Platform;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests;

/// <summary>
/// A headless engine with its own data and resources folders, for the level flow and the
/// level files: the test stores player state, puts level files and pictures where the game
/// looks, and registers the scenes it needs.
/// </summary>
sealed class LevelFlowHost : IDisposable
{
    readonly TempFolder resources = new();

    public LevelFlowHost(int width = 540, int height = 960, IImageCodec? codec = null)
    {
        LinkBuiltSounds();
        Host = new TestHost(width, height, resourcesFolder: resources.Path, codec: codec ?? new SkiaImageCodec());
    }

    public TestHost Host { get; }

    // The scenes load their sounds as they are built; the build's sound files are linked in, one by
    // one (a file link goes with the folder, the file it points to stays).
    void LinkBuiltSounds()
    {
        var built = Path.Combine(AppContext.BaseDirectory, "Resources", "Sounds");
        var sounds = Directory.CreateDirectory(resources.Combine("Sounds")).FullName;
        foreach (var file in Directory.GetFiles(built, "*.wav")) File.CreateSymbolicLink(Path.Combine(sounds, Path.GetFileName(file)), file);
    }

    public GameEngine Engine => Host.Engine;

    public string ResourcesFolder => resources.Path;

    public string DataFolder => Host.DataFolder;

    public void Store(StoredInt key, int value) => Engine.Store.Set(key, value);

    public int Stored(StoredInt key) => Engine.Store.Get(key);

    public void PutResource(string relativePath, byte[] bytes) => Put(Path.Combine(ResourcesFolder, relativePath), bytes);

    public void PutResource(string relativePath, string text) => PutResource(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public void PutDataFile(string fileName, byte[] bytes) => Put(Path.Combine(Host.DataFolder, fileName), bytes);

    public void PutDataFile(string fileName, string text) => PutDataFile(fileName, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>The lines logged so far (errors marked "error: "), then forgets them.</summary>
    public List<string> TakeLines()
    {
        var lines = Host.Lines.Select(l => (l.Level == LogLevel.Error ? "error: " : "") + l.Text).ToList();
        Host.Lines.Clear();
        return lines;
    }

    public string DataFile(string fileName) => Path.Combine(Host.DataFolder, fileName);

    /// <summary>A level order whose entry i shows picture <paramref name="firstId"/> + i.</summary>
    public static List<Level> Order(int count, int firstId = 1000) =>
        Enumerable.Range(0, count).Select(i => new Level(firstId + i)).ToList();

    /// <summary>Registers a home scene holding only a level progression object with this order.</summary>
    public void RegisterHomeWithLevelManager(List<Level> order) =>
        Engine.Scenes.Register(0, engine => engine.CreateObject("LevelManager").AddComponent(new LevelManager { LevelList = order }));

    /// <summary>Steps frames until the condition holds (file reads and decodes finish by the next frame).</summary>
    public void StepUntil(Func<bool> condition, string what, int maxFrames = 1200) => Host.StepUntil(condition, what, maxFrames);

    /// <summary>Both pictures of a pair as small JPEGs in the built-in pictures, each a flat colour with a square patch.</summary>
    public void PutPicturePair(int id, int width = 128, int height = 98)
    {
        var codec = new SkiaImageCodec();
        var name = Levels.LevelFileNameGenerator(id.ToString());
        PutResource($"Images/{name}.jpg", codec.EncodeJpeg(Flat(width, height, 40, 160, 90, patch: false), 90));
        PutResource($"Images/{name}Diff.jpg", codec.EncodeJpeg(Flat(width, height, 40, 160, 90, patch: true), 90));
    }

    static DecodedImage Flat(int width, int height, byte r, byte g, byte b, bool patch)
    {
        var rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var i = (y * width + x) * 4;
                var inPatch = patch && x > width / 4 && x < width / 2 && y > height / 4 && y < height / 2;
                (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = inPatch ? ((byte)230, (byte)40, (byte)40, (byte)255) : (r, g, b, (byte)255);
            }
        }
        return new DecodedImage(width, height, rgba);
    }

    /// <summary>The built-in level order: entry i is the picture of level index i.</summary>
    public void PutLevelOrder(IEnumerable<int> pictureIds) =>
        PutResource(BuiltInLevelOrder.ResourceName + ".json", Json.ToJson(new LevelSave { LevelData = new LevelData { LevelArr = pictureIds.ToList() } }));

    /// <summary>The built-in level records.</summary>
    public void PutLevelRecords(params Save[] records) => PutResource("Save/Levels.json", Json.ToJson(new Saves { SaveArr = records.ToList() }));

    /// <summary>A record with differences at the given centres (picture square), each 0.2 wide and tall.</summary>
    public static Save Record(int id, float timeLimit, params (float X, float Y)[] centres) => new()
    {
        Id = id,
        TimeLimit = timeLimit,
        Differences = centres.Select(c => new Difference
        {
            Coordinate = new Vector2Data(c.X, c.Y),
            Scale = new Vector2Data(0.2f, 0.2f),
            AnswerCoordinate = new Vector2Data(c.X, c.Y),
            AnswerScale = new Vector2Data(0.25f, 0.25f * 1.3f),
        }).ToList(),
    };

    /// <summary>The run's context, made with the scenes as the program makes it; null until they are registered.</summary>
    public RunContext? Run { get; private set; }

    /// <summary>Registers the game's scenes with the run's context, once: with the services given, else without network.</summary>
    public RunContext Register(PlatformServices? services = null) => Run ??= SceneBuilders.Register(Engine, services ?? TestServices.Offline(Engine));

    /// <summary>Opens the home scene, as at start, for a player past the tutorial at <paramref name="level"/>, without network.</summary>
    public void OpenHome(int level)
    {
        Store(StoredKeys.Tutorial, 1);
        Store(StoredKeys.Level, level);
        Register();
        Engine.Scenes.LoadNow(GameScenes.Home);
    }

    /// <summary>
    /// Opens the game scene for a player past the tutorial at <paramref name="level"/>, with a
    /// level progression object holding <paramref name="order"/> (none: the scene gets no level to play).
    /// </summary>
    public void OpenGameScene(int level, List<Level>? order)
    {
        var run = Register();
        Store(StoredKeys.Tutorial, 1);
        Store(StoredKeys.Level, level);
        if (order != null) run.Levels = Engine.CreateObject("LevelManager").AddComponent(new LevelManager { LevelList = order });
        Engine.Scenes.LoadNow(GameScenes.Game);
    }

    /// <summary>
    /// Plays level 4 (picture 7, one difference) to its end with the next level's picture on the
    /// device, so Next can be pressed, and waits until the completed panel shows uncovered; the level's controller.
    /// </summary>
    public GameManager CompleteLevelWithNextReady()
    {
        PutPicturePair(7);
        PutPicturePair(8);
        PutLevelRecords(Record(7, 90f, (-0.3f, 0.2f)), Record(8, 60f, (0f, 0f)));
        OpenGameScene(level: 4, [new Level(7), new Level(8)]);
        StepUntil(() => Live.Of<GameManager>() is { State: { IsReady: true, ControlsLocked: false } }, "the level is ready and uncovered");
        var game = Live.Of<GameManager>()!;
        foreach (var rectangle in game.Loader!.DiffList.ToList()) Host.TapObject(rectangle);
        StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy && Live.Of<WhiteScreenAnimation>()!.Canvas!.Alpha <= 0f, "the completed panel shows");
        return game;
    }

    public void RegisterEmptyScene(int index) => Engine.Scenes.Register(index, engine => engine.CreateObject("Scene " + index));

    static void Put(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        Host.Dispose();
        resources.Dispose();
    }
}
