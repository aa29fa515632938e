using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Authoring.Scenes;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Editors;

/// <summary>The level editor scene as its builder makes it, headless, with one picture pair loaded and a content folder of its own.</summary>
sealed class EditorHost : IDisposable
{
    public const int PictureId = 7;

    readonly TempFolder content = new();

    public EditorHost(params Save[] records)
    {
        Flow.PutPicturePair(PictureId);
        Flow.PutLevelRecords(records);
        AuthoringScene.Build(Flow.Engine, content.Path);
        Flow.Host.Step();
        Loader = Flow.Engine.FindObjectOfType<LevelEditor>()!;
        Drawer = Flow.Engine.FindObjectOfType<ShapeDrawer>()!;
        Loader.IdInput!.Text = PictureId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Loader.LoadImageButton();
        Flow.StepUntil(() => Loader.Image!.Sprite != null, "the picture is shown");
    }

    public LevelFlowHost Flow { get; } = new();

    public LevelEditor Loader { get; }

    public ShapeDrawer Drawer { get; }

    public string ContentFolder => content.Path;

    public string LevelFile => Path.Combine(content.Path, Levels.LevelsJson);

    /// <summary>A drag between two world points, over several frames.</summary>
    public void DragWorld(Vector2 from, Vector2 to) => Flow.Host.DragWorld(from, to);

    /// <summary>A world point given in the picture's local unit square.</summary>
    public Vector2 OnPicture(float x, float y) => Loader.Image!.OnPicture(x, y);

    public void Dispose()
    {
        Flow.Dispose();
        content.Dispose();
    }
}
