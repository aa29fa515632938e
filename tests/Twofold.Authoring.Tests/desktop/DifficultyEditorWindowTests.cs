/*
 * Runs one long scenario in the difficulty editor: load a picture by its id, draw on it, type a
 * difficulty, save, clear, undo and switch scene, then read the saved JSON back. The steps share
 * one window and one loader, so each depends on the drawing and keyboard focus left by the step
 * before. BuiltPair fills the resources folder first, and the saved record is checked in the
 * separate content folder.
 */
using System.Globalization;
using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Authoring.Scenes;
using Twofold.Authoring.Tests.Editors;
using Twofold.Game.Foundation;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Authoring.Tests.Desktop;

/// <summary>A level maker types into the difficulty editor's fields and uses its keys in the real window, with a real X keyboard and mouse.</summary>
[Collection(WindowCollection.Name)]
public sealed class DifficultyEditorWindowTests
{
    /// <summary>
    /// The typed "12" and the expected "00012" below repeat this id as literals, so they must
    /// change with it.
    /// </summary>
    const int PictureId = 12;

    [WindowFact]
    public void a_picture_typed_and_loaded_with_keypad_enter_marked_and_saved_with_s_keeps_the_typed_difficulty()
    {
        // Disposal runs in reverse order: keyboard, then window, then this folder, which therefore
        // outlasts the window that uses it.
        using var folder = new TempFolder();
        var content = folder.Combine("content");
        using var window = new RealWindow(audio: false, runWorkInline: true, resourcesFolder: BuiltPair(folder.Combine("Resources")));
        using var keyboard = FakeKeyboard.Open();
        var engine = window.Engine;
        engine.Scenes.Register(GameScenes.Authoring, e => AuthoringScene.Build(e, content));
        engine.Scenes.Register(GameScenes.UpdatedAuthoring, e => UpdatedAuthoringScene.Build(e, content));
        engine.Scenes.LoadNow(GameScenes.UpdatedAuthoring);
        window.Step(3);
        var loader = engine.FindObjectOfType<UpdatedLevelLoader>()!;
        void Frames() => window.Step(2);
        // Takes a point in the picture's local units and reads the transform at each call, so it
        // needs a loaded picture but no fixed window position.
        Vector2 OnPicture(float x, float y) => window.InWindow(loader.Image!.Transform.TransformPoint(new Vector3(x, y, 0f)));

        window.Click(loader.IdInput!.Object);
        keyboard.Type("12", Frames);
        keyboard.Tap(FakeKeyboard.KeypadEnter, Frames);
        window.StepUntil(() => loader.Image!.Sprite != null, "the picture loaded");
        Assert.Equal(PictureId, loader.ImageId);

        // Dragged corner to corner, so the centre is (-0.2, 0.2), where the next swipe starts.
        window.Swipe(OnPicture(-0.3f, 0.3f), OnPicture(-0.1f, 0.1f), steps: 6);
        keyboard.Tap('3', Frames);
        window.Swipe(OnPicture(-0.2f, 0.2f), OnPicture(0.5f, 0.2f), steps: 6);
        window.Click(loader.Difficulty!.Object);
        keyboard.Type("3.5", Frames);
        keyboard.Tap(FakeKeyboard.Return, Frames);
        Assert.Equal("3.5", loader.Difficulty!.Text);
        // The field must have let go of the focus before S is tapped as a save key rather than
        // typed as text.
        Assert.Null(engine.Ui.FocusedField);
        keyboard.Tap('s', Frames);
        Assert.StartsWith("00012 saved to multiplayerlevels.json", loader.Message!.Text, StringComparison.Ordinal);

        // Delete clears the drawing and Z brings it back, numbers and all.
        keyboard.Tap(FakeKeyboard.Delete, Frames);
        Assert.Empty(loader.DiffList);
        keyboard.Tap('z', Frames);
        Assert.Single(loader.DiffList);
        Assert.Single(loader.CircleList);
        window.Shot("difficulty-editor-undone");

        keyboard.Tap(FakeKeyboard.F2, Frames);
        Assert.Equal(GameScenes.Authoring, engine.Scenes.ActiveIndex);
        Assert.Equal(0, engine.ExceptionCount);

        var record = Assert.Single(DifficultyEditorHost.ReadChecked(Path.Combine(content, Levels.MultiplayerLevelsJson)).UpdatedLevelData);
        Assert.Equal((PictureId, 3.5f, 1), (record.Id, record.Difficulty, record.Differences.Count));
        // The midpoint of the first swipe: (-0.3 + -0.1) / 2 = -0.2, with 0.01 allowed for the
        // trip through window coordinates.
        Assert.Equal(-0.2f, record.Differences[0].Coordinate.X, 0.01f);
    }

    /// <summary>A resources folder holding the built pair of the picture and nothing else.</summary>
    static string BuiltPair(string resources)
    {
        var built = Path.Combine(AppContext.BaseDirectory, "Resources", "Images");
        Directory.CreateDirectory(Path.Combine(resources, "Images"));
        var name = Levels.LevelFileNameGenerator(PictureId.ToString(CultureInfo.InvariantCulture));
        // File.Copy throws when a source is missing or a target exists, so the folder must not
        // already hold the pair.
        foreach (var file in new[] { name, name + "Diff" }) File.Copy(Path.Combine(built, file + ".jpg"), Path.Combine(resources, "Images", file + ".jpg"));
        return resources;
    }
}
