/*
 * Checks the authoring screen's load button in a small hand-built scene: a typed id either brings
 * up the picture with its rectangles and marks, or is refused with one error line. Each case
 * stores picture 7 and its record, builds the scene, types into the field, presses the button and
 * steps the host before looking at the result.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content;

public class AuthoringLoaderTests
{
    [Theory]
    [InlineData("7", true, "00007")]
    [InlineData("abc", false, "abc")]
    [InlineData("../7", false, "../7")]
    public void a_typed_picture_id_loads_its_picture_and_rectangles_and_anything_else_is_refused(string typed, bool loads, string fieldAfter)
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (-0.2f, 0.1f), (0.3f, -0.3f)));
        var (loader, picture) = AuthoringScene(flow.Engine);
        flow.Host.Step();
        loader.input!.Text = typed;

        loader.loadImageButton();
        flow.Host.Step(30);

        Assert.Equal(loads, picture.Sprite != null);
        Assert.Equal(loads ? 2 : 0, loader.diffList.Count);
        // Marks are counted only when active, so this also shows that authoring displays them at
        // once instead of waiting for a find.
        Assert.Equal(loads ? 2 : 0, loader.circleList.Count(m => m.ActiveSelf));
        // An accepted id is rewritten in padded form, "7" becoming "00007", while refused text
        // stays as typed.
        Assert.Equal(fieldAfter, loader.input.Text);
        Assert.Equal(loads ? 0 : 1, flow.Host.Errors.Count(e => e == "Input num is invalid."));
    }

    static (LevelLoader, PictureRenderer) AuthoringScene(GameEngine engine)
    {
        engine.CreateObject("Main Camera").AddComponent<Camera>();
        var picture = engine.CreateObject("Image");
        var renderer = picture.AddComponent<PictureRenderer>();
        var container = engine.CreateObject("Differences", picture.Transform);
        var rectangle = engine.CreateObject("Difference", container.Transform);
        rectangle.AddComponent<Twofold.Game.Gameplay.DifferenceSquare>();
        // The rectangle and the mark are patterns for the generator, which makes one of each per
        // difference, so both start inactive.
        rectangle.SetActive(false);
        var mark = engine.CreateObject("Found", container.Transform);
        mark.SetActive(false);
        var generator = engine.CreateObject("DiffGenerator").AddComponent(new DiffGenerator { differenceObj = rectangle, answerObj = mark });
        var canvas = engine.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();
        var field = engine.CreateObject("Input", canvas.Transform);
        field.AddComponent<UiRect>();
        var input = field.AddComponent<InputField>();
        var loader = engine.CreateObject("LevelLoader").AddComponent(new LevelLoader { image = renderer, input = input, generator = generator });
        return (loader, renderer);
    }
}
