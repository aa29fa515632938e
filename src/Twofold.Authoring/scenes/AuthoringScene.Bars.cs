/*
 * Builds the controls around the level editor's picture and hands back the widgets that must still
 * be reached later. Bars creates one canvas, places the upper and lower rows on it, and gives each
 * button a delegate into LevelEditor, ShapeDrawer or the scene switch, so nothing runs until a
 * click. Its result, a BarParts, is copied by Build onto the loader and the controls, whose widget
 * fields are therefore filled only after Bars returns. Offsets count from the anchor: negative y
 * goes down from the top edge, positive y goes up from the bottom edge.
 */
using System.Numerics;
using Twofold.Authoring.Editors;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Scenes;

// The bar above the picture (id, load, other picture) and the one below (tools, save, delete,
// the message line and the shortcuts), in reference pixels of the 1080 × 1920 canvas.
public static partial class AuthoringScene
{
    /// <summary>
    /// Carries what Build passes on. The last four members share one type and are built
    /// positionally, so a swapped pair would compile and switch the wrong button.
    /// </summary>
    internal sealed record BarParts(
        InputField Id,
        TextWidget Message,
        LevelSavedEffect Saved,
        ImageWidget?[] ToolFaces,
        SceneObject SaveLevels,
        SceneObject SaveDaily,
        SceneObject DeleteLevels,
        SceneObject DeleteDaily);

    /// <summary>
    /// Also the height of the picture id field, which keeps it level with the load buttons. Rows
    /// 115 to 120 units apart leave gaps of 19 to 24, so a taller button needs the y offsets of the
    /// rows changed too.
    /// </summary>
    internal const float ButtonHeight = 96f;
    const float LabelSize = 36f;

    /// <summary>
    /// The loader needs its picture and generator but none of its widgets yet, because its methods
    /// are only bound here, not called.
    /// </summary>
    static BarParts Bars(GameEngine engine, LevelEditor loader, ShapeDrawer drawer, Action switchEditor)
    {
        var canvas = UiBuild.Canvas(engine, "AuthoringCanvas", 0);
        var top = new Vector2(0.5f, 1f);
        TitleRow(engine, canvas, "Level editor", "Difficulty editor  (F2)", switchEditor);
        var id = TextField(engine, canvas, "PictureId", "picture id", top, new Vector2(300f, ButtonHeight), new Vector2(-360f, -180f));
        Button(engine, canvas, "Load", "Load  (Return)", top, new Vector2(60f, -180f), 380f, Palette.Blue, loader.LoadImageButton);
        Button(engine, canvas, "LoadDaily", "Load daily", top, new Vector2(400f, -180f), 260f, Palette.Blue, loader.LoadImageButtonDaily);
        Button(engine, canvas, "Swap", "Other picture  (Tab)", top, new Vector2(0f, -300f), 520f, Palette.InkSoft, loader.SwapImage);

        var bottom = new Vector2(0.5f, 0f);
        var faces = ToolButtons(engine, canvas, drawer);
        // The level and daily save buttons share one place and size and differ in the number they
        // pass on, 0 for levels and 1 for daily; the delete buttons below follow the same scheme.
        var saveLevels = Button(engine, canvas, "SaveLevels", "Save  (S)", bottom, new Vector2(-255f, 390f), 490f, Palette.Green, () => loader.LevelSaver(0)).Object;
        var saveDaily = Button(engine, canvas, "SaveDaily", "Save daily  (S)", bottom, new Vector2(-255f, 390f), 490f, Palette.Green, () => loader.LevelSaver(1)).Object;
        var deleteLevels = Button(engine, canvas, "DeleteLevels", "Delete record", bottom, new Vector2(255f, 390f), 490f, Palette.Red, () => loader.DeleteFromJson(0)).Object;
        var deleteDaily = Button(engine, canvas, "DeleteDaily", "Delete daily record", bottom, new Vector2(255f, 390f), 490f, Palette.Red, () => loader.DeleteFromJson(1)).Object;
        // The daily pair lies exactly over the level pair, so one of them has to be hidden; the
        // editor starts with the level buttons showing.
        saveDaily.SetActive(false);
        deleteDaily.SetActive(false);
        Button(engine, canvas, "Clear", "Clear drawing  (Delete)", bottom, new Vector2(-255f, 275f), 490f, Palette.InkSoft, drawer.RemoveDifferences);
        Button(engine, canvas, "Undo", "Undo  (Z)", bottom, new Vector2(255f, 275f), 490f, Palette.InkSoft, loader.Undo);

        var message = MessageLine(engine, canvas, "Type a picture id and press Return");
        Help(engine, canvas, "Drag on the picture to draw; drag a shape to move it.\nA marker pairs with the rectangle around it.  F2: other editor.");
        return new BarParts(id, message, SavedNotice(engine, canvas), faces, saveLevels, saveDaily, deleteLevels, deleteDaily);
    }

    /// <summary>The editor's name at the top left and, at the right, the button that opens the other editor.</summary>
    internal static void TitleRow(GameEngine engine, SceneObject canvas, string title, string otherEditor, Action switchEditor)
    {
        var top = new Vector2(0.5f, 1f);
        // The title spans x -520 to 20 and the button 70 to 510, which leaves 50 units between
        // them; a wider title box would run under the button.
        var name = UiBuild.Placed(engine, "Title", canvas, top, new Vector2(540f, 80f), new Vector2(-250f, -60f));
        UiBuild.Label(name, title, 52f, Color.White, HorizontalAlignment.Left);
        Button(engine, canvas, "OtherEditor", otherEditor, top, new Vector2(290f, -60f), 440f, Palette.InkSoft, switchEditor);
    }

    /// <summary>A white one-line text field; numbers (picture ids, a difficulty) are all the editors take.</summary>
    internal static InputField TextField(GameEngine engine, SceneObject canvas, string name, string placeholder, Vector2 anchor, Vector2 size, Vector2 at)
    {
        var obj = UiBuild.Placed(engine, name, canvas, anchor, size, at);
        UiBuild.Panel(obj, Color.White, 16f);
        var field = obj.AddComponent<InputField>();
        field.Placeholder = placeholder;
        field.FontSize = 44f;
        // Nine digits reach at most 999,999,999, which still fits in an int.
        field.CharacterLimit = 9;
        return field;
    }

    /// <summary>The four tool buttons in two rows under the picture; their faces, by tool number.</summary>
    internal static ImageWidget?[] ToolButtons(GameEngine engine, SceneObject canvas, ShapeDrawer drawer)
    {
        // Indexed by the number given to PickTool, which starts at 0, while the captions start at
        // 1: face 2 belongs to "3  Marker".
        var faces = new ImageWidget?[4];
        string[] tools = ["1  Rectangle", "2  Remove rect.", "3  Marker", "4  Remove marker"];
        for (var i = 0; i < tools.Length; i++)
        {
            // A for loop has one variable shared by its lambdas, so without this copy each button
            // would pick tool 4 once the loop has ended.
            var tool = i;
            // Even indexes go left and odd ones right, the first two in the upper row: tool 1
            // lands at (255, 640) and tool 2 at (-255, 520).
            var x = (i % 2 == 0 ? -1 : 1) * 255f;
            var y = i < 2 ? 640f : 520f;
            faces[i] = Button(engine, canvas, "Tool" + i, tools[i], new Vector2(0.5f, 0f), new Vector2(x, y), 490f, Palette.Blue, () => drawer.PickTool(tool));
        }
        return faces;
    }

    /// <summary>The line that says what a load, save or refusal did.</summary>
    internal static TextWidget MessageLine(GameEngine engine, SceneObject canvas, string first)
    {
        // Two lines, so that a refusal's reason is read at its size rather than shrunk onto one.
        var line = UiBuild.Label(UiBuild.Placed(engine, "Message", canvas, new Vector2(0.5f, 0f), new Vector2(1040f, 92f), new Vector2(0f, 176f)), first, 34f, Palette.Amber);
        line.Wrap = true;
        return line;
    }

    /// <summary>
    /// The text brings its own line break, and wrapping catches a line that is still too wide for
    /// the 1040 units.
    /// </summary>
    internal static void Help(GameEngine engine, SceneObject canvas, string text)
    {
        var help = UiBuild.Placed(engine, "Help", canvas, new Vector2(0.5f, 0f), new Vector2(1040f, 100f), new Vector2(0f, 72f));
        UiBuild.Label(help, text, 30f, new Color(1f, 1f, 1f, 0.7f)).Wrap = true;
    }

    /// <summary>
    /// The notice sits over the middle of the canvas and stays there for the life of the scene;
    /// showing it is a matter of raising the alpha of its fade group.
    /// </summary>
    internal static LevelSavedEffect SavedNotice(GameEngine engine, SceneObject canvas)
    {
        var notice = UiBuild.Placed(engine, "SavedNotice", canvas, new Vector2(0.5f, 0.5f), new Vector2(360f, 120f), new Vector2(0f, 300f));
        var fade = notice.AddComponent<FadeGroup>();
        // Starts invisible and lets clicks through, since otherwise the unseen panel would block
        // drawing on the picture beneath it.
        fade.Alpha = 0f;
        fade.BlocksInput = false;
        UiBuild.Panel(notice, Palette.Green, 60f);
        UiBuild.ChildLabel(engine, notice, "Label", "Saved", 56f, Color.White);
        // The effect gets the fade group as its Canvas, so the group has to be created first.
        return notice.AddComponent(new LevelSavedEffect { Canvas = fade });
    }

    /// <summary>
    /// Returns the image so that a caller can recolour the face, as with the tools, or reach the
    /// scene object through it, as with save and delete.
    /// </summary>
    internal static ImageWidget Button(GameEngine engine, SceneObject canvas, string name, string text, Vector2 anchor, Vector2 at, float width, Color face, Action onClick)
    {
        var obj = UiBuild.Placed(engine, name, canvas, anchor, new Vector2(width, ButtonHeight), at);
        // This call must come before the two lookups below, which rely on it having added the
        // button and image components and do not check for null.
        UiBuild.Button(engine, obj, face, text, LabelSize, onClick);
        UiBuild.Hoverable(obj.GetComponent<Engine.Ui.Button>()!);
        return obj.GetComponent<ImageWidget>()!;
    }
}
