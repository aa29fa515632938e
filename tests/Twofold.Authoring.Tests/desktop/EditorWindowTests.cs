using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Authoring.Scenes;
using Twofold.Engine.Desktop;
using Twofold.Engine.Testing;
using Twofold.Game.Content;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;
using Twofold.Game.Tests;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Authoring.Tests.Desktop;

/// <summary>A level maker draws a generated pair's differences with the mouse in the real editor window, and the game plays what was saved.</summary>
[Collection(WindowCollection.Name)]
public sealed class EditorWindowTests
{
    const int PictureId = 12;

    [WindowFact]
    public void five_differences_drawn_with_the_mouse_and_saved_make_a_record_the_game_plays()
    {
        using var folder = new TempFolder();
        var resources = folder.Combine("Resources");
        var content = folder.Combine("content");
        var generated = GeneratedPair(resources);
        using (var window = new RealWindow(audio: false, runWorkInline: true, resourcesFolder: resources))
        {
            var engine = window.Engine;
            AuthoringScene.Build(engine, content);
            var loader = engine.FindObjectOfType<LevelEditor>()!;
            var drawer = engine.FindObjectOfType<ShapeDrawer>()!;
            window.Step(3);
            loader.IdInput!.Text = PictureId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            loader.LoadImageButton();
            window.StepUntil(() => loader.Image!.Sprite != null, "the picture loaded");

            // Points of the picture's unit square, where the window shows them.
            Vector2 OnPicture(Vector2 point) => window.InWindow(loader.Image!.Transform.TransformPoint(new Vector3(point, 0f)));
            void Drag(Vector2 from, Vector2 to) => window.Swipe(OnPicture(from), OnPicture(to), steps: 6);
            foreach (var difference in generated.Differences)
            {
                // Drawn at the generated size: the editor keeps every rectangle the generator makes.
                var half = (Vector2)difference.Scale / 2f;
                Drag((Vector2)difference.Coordinate - half with { Y = -half.Y }, (Vector2)difference.Coordinate + half with { Y = -half.Y });
            }
            drawer.PickTool((int)Tool.Circle);
            // From the centre out: half the generated marker's width (in the picture's local units) is its radius.
            foreach (var difference in generated.Differences) Drag(difference.AnswerCoordinate, (Vector2)difference.AnswerCoordinate + new Vector2(difference.AnswerScale.X / 2f, 0f));
            Assert.Equal(5, loader.DiffList.Count);
            Assert.Equal(5, loader.CircleList.Count);
            window.Shot("level-editor-five-pairs");
            Assert.True(loader.LevelSaver(0), loader.Message!.Text);
            Assert.Equal(0, engine.ExceptionCount);
        }

        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(Path.Combine(content, Levels.LevelsJson)), out var saved, out _));
        var record = Assert.Single(saved!.SaveArr);
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(generated.Differences[i].Coordinate.X, record.Differences[i].Coordinate.X, 0.01f);
            Assert.Equal(generated.Differences[i].Coordinate.Y, record.Differences[i].Coordinate.Y, 0.01f);
            // Rings the size the generator gives them, not the 0.05 of the width the editor once allowed.
            Assert.Equal(generated.Differences[i].AnswerScale.X, record.Differences[i].AnswerScale.X, 0.01f);
        }
        Played(resources, saved);
    }

    /// <summary>The built pair of the picture, copied in under built-in pictures with no record; its generated record says where to draw.</summary>
    static Save GeneratedPair(string resources)
    {
        var built = Path.Combine(AppContext.BaseDirectory, "Resources");
        Directory.CreateDirectory(Path.Combine(resources, "Images"));
        Directory.CreateDirectory(Path.Combine(resources, "Save"));
        var name = Levels.LevelFileNameGenerator(PictureId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        foreach (var file in new[] { name, name + "Diff" }) File.Copy(Path.Combine(built, "Images", file + ".jpg"), Path.Combine(resources, "Images", file + ".jpg"));
        File.WriteAllText(Path.Combine(resources, "Save", "Levels.json"), Json.ToJson(new Saves()));
        Assert.True(Json.TryFromJson<Saves>(File.ReadAllText(Path.Combine(built, "Save", "Levels.json")), out var records, out _));
        return records!.SaveArr.Single(s => s.Id == PictureId);
    }

    /// <summary>The saved file as the built-in level file: the level is played to the end by tapping each saved rectangle.</summary>
    static void Played(string resources, Saves saved)
    {
        File.WriteAllText(Path.Combine(resources, "Save", "Levels.json"), Json.ToJson(saved));
        using var host = new TestHost(resourcesFolder: resources, codec: new SkiaImageCodec());
        host.Engine.Store.Set(StoredKeys.Tutorial, 1);
        host.Engine.Store.Set(StoredKeys.Level, 3);
        var run = SceneBuilders.Register(host.Engine, TestServices.Offline(host.Engine));
        run.Levels = host.Engine.CreateObject("LevelManager").AddComponent(new LevelManager { LevelList = [new Level { PhotoId = PictureId }, new Level { PhotoId = PictureId }, new Level { PhotoId = PictureId }, new Level { PhotoId = PictureId }] });
        host.Engine.Scenes.LoadNow(GameScenes.Game);
        var game = host.StepUntilPlayable();
        Assert.Equal(5, game.Loader!.DiffList.Count);
        foreach (var rectangle in game.Loader.DiffList.ToList()) host.TapObject(rectangle);
        Assert.True(game.State.AllFound);
        Assert.Equal(0, game.State.Mistakes);
    }
}
