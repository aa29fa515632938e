/*
 * Types an id into the level editor, presses Load and checks the picture, shapes, field text and
 * message that follow. The picture and its record are put in place before the scene is built, and
 * only picture 7 exists, so 8 is a valid id with nothing to load.
 */
using Twofold.Authoring.Editors;
using Twofold.Authoring.Scenes;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Editors;

public class AuthoringLoaderTests
{
    [Theory]
    [InlineData("7", true, "00007", "00007: 2 differences from Levels.json")]
    [InlineData("abc", false, "abc", "Not loaded: \"abc\" is not a picture id")]
    [InlineData("../7", false, "../7", "Not loaded: \"../7\" is not a picture id")]
    [InlineData("8", false, "00008", "Not loaded: there is no picture 00008 built in or cached")]
    public void a_typed_picture_id_loads_its_picture_and_rectangles_and_anything_else_is_refused_and_said(string typed, bool loads, string fieldAfter, string said)
    {
        using var flow = new LevelFlowHost();
        using var content = new TempFolder();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (-0.2f, 0.1f), (0.3f, -0.3f)));
        AuthoringScene.Build(flow.Engine, content.Path);
        flow.Host.Step();
        var loader = flow.Engine.FindObjectOfType<LevelEditor>()!;
        loader.IdInput!.Text = typed;

        loader.LoadImageButton();
        // Loading runs over frames, so the outcome is read only after thirty of them.
        flow.Host.Step(30);

        Assert.Equal(loads, loader.Image!.Sprite != null);
        Assert.Equal(loads ? 2 : 0, loader.DiffList.Count);
        Assert.Equal(loads ? 2 : 0, loader.CircleList.Count(m => m.ActiveSelf));
        Assert.Equal(fieldAfter, loader.IdInput.Text);
        Assert.Equal(said, loader.Message!.Text);
        // The conditional covers the whole "or": 7 and 8 expect no logged error, since 8 is a
        // number that merely has no picture. The two malformed ids expect one.
        Assert.Equal(loads || typed == "8" ? 0 : 1, flow.Host.Errors.Count(e => e == "Input num is invalid."));
    }
}
