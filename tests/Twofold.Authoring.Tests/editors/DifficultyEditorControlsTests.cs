/*
 * Checks the difficulty editor's keyboard shortcuts, removal tools and the switch to the level
 * editor, through simulated input. DifficultyEditorHost registers both editors as scenes and opens
 * this one. Its Loader and Drawer are looked up at each use, so they follow scene changes. A
 * drawing that is not saved makes both Return and F2 ask first and act on the second press.
 */
using Twofold.Authoring.Editors;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Tests.Editors;

public class DifficultyEditorControlsTests
{
    [Fact]
    public void keys_typed_into_a_field_stay_there_and_return_loads_only_from_the_id_field_or_with_no_field()
    {
        using var editor = new DifficultyEditorHost();
        var host = editor.Flow.Host;
        var loader = editor.Loader;
        // Picture 7 has no record here, so each load logs one such line and counting them counts
        // the loads.
        int Loads() => host.Infos.Count(line => line.StartsWith("00007: no record", StringComparison.Ordinal));

        host.Click(loader.IdInput!);
        host.Type("7");
        host.PressKey(Key.Return);
        editor.Flow.StepUntil(() => loader.Image!.Sprite != null, "picture 7 is shown");
        Assert.Equal(1, Loads());
        // Leaves a drawing that is not saved, which the later Return must ask about, and leaves
        // the box creator as the picked tool.
        editor.Draw(1, 1);

        host.Click(loader.Difficulty!);
        // Type sends each character together with its key, so a leaking S would try to save and a
        // leaking 3 would pick the circle tool. The checks below look for both.
        host.Type("2s3");
        host.PressKey(Key.Return);
        host.Step(3);
        Assert.Equal("2s3", loader.Difficulty!.Text);
        Assert.Equal(Tool.BoxCreator, editor.Drawer.Tool);
        Assert.Equal(1, Loads());
        Assert.False(File.Exists(editor.MultiplayerFile));

        // With no field holding the keyboard the same keys are the shortcuts.
        host.PressKey(Key.Three);
        Assert.Equal(Tool.Circle, editor.Drawer.Tool);
        // The refusal quotes the field, which shows that S reached the save and that the earlier
        // text was kept.
        host.PressKey(Key.S);
        Assert.Equal("Not saved: the difficulty \"2s3\" is not a number", loader.Message!.Text);
        // Loading again would leave the drawing behind: the first Return says so, the second loads.
        host.PressKey(Key.Return);
        host.Step(3);
        Assert.StartsWith("The drawing is not saved", loader.Message.Text, StringComparison.Ordinal);
        Assert.Equal(1, Loads());
        host.PressKey(Key.Return);
        host.Step(3);
        Assert.Equal(2, Loads());
    }

    [Fact]
    public void the_remover_and_delete_act_on_this_editors_shapes()
    {
        using var editor = new DifficultyEditorHost();
        editor.Load(7);
        editor.Draw(2, 2);
        var first = editor.Loader.DiffList[0];

        editor.Drawer.PickTool((int)Tool.BoxRemover);
        editor.Flow.Host.TapObject(first);
        editor.Flow.Host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Single(editor.Loader.DiffList);

        // The box remover is still picked; Delete clears the remaining rectangle and the markers
        // in one press.
        editor.Flow.Host.PressKey(Key.Delete);
        Assert.Empty(editor.Loader.DiffList);
        Assert.Empty(editor.Loader.CircleList);
    }

    [Fact]
    public void f2_or_the_title_button_opens_the_other_editor_and_asks_once_before_leaving_a_drawing_not_saved()
    {
        using var editor = new DifficultyEditorHost();
        var engine = editor.Flow.Engine;

        // Nothing is drawn yet, so the first press switches at once.
        editor.Flow.Host.PressKey(Key.F2);
        Assert.Equal(GameScenes.Authoring, engine.Scenes.ActiveIndex);
        Assert.NotNull(engine.FindObjectOfType<LevelEditor>());
        Assert.Null(engine.FindObjectOfType<UpdatedLevelLoader>());

        editor.Flow.Host.Click(engine.Find("OtherEditor")!.GetComponent<Button>()!);
        editor.Flow.Host.Step();
        Assert.Equal(GameScenes.UpdatedAuthoring, engine.Scenes.ActiveIndex);
        Assert.Null(engine.FindObjectOfType<LevelEditor>());

        // The switch back built a new editor, so this load and drawing go to the new loader, not
        // to one held from before.
        editor.Load(7);
        editor.Draw(1, 1);
        editor.Flow.Host.PressKey(Key.F2);
        Assert.Equal(GameScenes.UpdatedAuthoring, engine.Scenes.ActiveIndex);
        Assert.StartsWith("The drawing is not saved", editor.Loader.Message!.Text, StringComparison.Ordinal);
        editor.Flow.Host.PressKey(Key.F2);
        Assert.Equal(GameScenes.Authoring, engine.Scenes.ActiveIndex);
        Assert.Equal(0, engine.ExceptionCount);
    }
}
