using System.Globalization;
using Twofold.Authoring.Editors;
using Twofold.Authoring.Scenes;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>
/// The difficulty editor as the game registers and loads it (both editors, over one content
/// folder of its own), headless, with the picture pairs 7 and 8 built in.
/// </summary>
sealed class DifficultyEditorHost : IDisposable
{
    readonly TempFolder content = new();

    /// <summary>Puts <paramref name="contentFiles"/> (name, text) into the content folder, then opens the editor.</summary>
    public DifficultyEditorHost(params (string Name, string Text)[] contentFiles)
    {
        Flow.PutPicturePair(7);
        Flow.PutPicturePair(8);
        foreach (var (name, text) in contentFiles) content.Write(name, text);
        var engine = Flow.Engine;
        engine.Scenes.Register(GameScenes.Authoring, e => AuthoringScene.Build(e, content.Path));
        engine.Scenes.Register(GameScenes.UpdatedAuthoring, e => UpdatedAuthoringScene.Build(e, content.Path));
        engine.Scenes.LoadNow(GameScenes.UpdatedAuthoring);
        Flow.Host.Step();
    }

    public LevelFlowHost Flow { get; } = new();

    public UpdatedLevelLoader Loader => Flow.Engine.FindObjectOfType<UpdatedLevelLoader>()!;

    public ShapeDrawer Drawer => Flow.Engine.FindObjectOfType<ShapeDrawer>()!;

    public string MultiplayerFile => content.Combine(Levels.MultiplayerLevelsJson);

    public string ContentFile(string name) => content.Combine(name);

    /// <summary>A level file of the newer layout holding these records.</summary>
    public static string FileOf(params UpdatedLevelData[] records) => Json.ToJson(new LevelDataObj { UpdatedLevelData = records.ToList() });

    /// <summary>A record with differences at the given centres, each 0.2 wide and tall.</summary>
    public static UpdatedLevelData Record(int id, float difficulty, params (float X, float Y)[] centres) =>
        new() { Id = id, Difficulty = difficulty, Differences = LevelFlowHost.Record(id, 120f, centres).Differences };

    /// <summary>The file's records, read as the game reads a downloaded file of this layout.</summary>
    public static LevelDataObj ReadChecked(string path)
    {
        var file = DownloadCheck.Parse<LevelDataObj>(File.ReadAllText(path), out var fault);
        Assert.True(file != null, fault);
        return file!;
    }

    /// <summary>Types the id into its field, presses Load and waits for the picture.</summary>
    public void Load(int id)
    {
        Loader.IdInput!.Text = id.ToString(CultureInfo.InvariantCulture);
        Loader.LoadImageButton();
        Flow.StepUntil(() => Loader.ImageId == id && Loader.Image!.Sprite != null, "picture " + id + " is shown");
    }

    /// <summary>Draws rectangles along the top of the picture, each with a marker inside it (see <see cref="EditorDrawing"/>).</summary>
    public void Draw(int rectangles, int markers) => EditorDrawing.Draw(Flow.Host, Loader.Image!, Drawer, rectangles, markers);

    public void Dispose()
    {
        Flow.Dispose();
        content.Dispose();
    }
}
