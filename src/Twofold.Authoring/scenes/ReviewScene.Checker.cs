/*
 * Builds the upper part of the review scene, where a published list is opened and stepped through,
 * and the two text lines under the picture. CheckerBars binds the buttons to LevelChecker methods
 * and stores in the checker the widgets it reads or updates, so those fields are set only once the
 * method has returned. Field, Button, Top and the size constants also serve the tool panels of the
 * same class, so a change to them moves both halves of the scene.
 */
using System.Numerics;
using Twofold.Authoring.Review;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Scenes;

// The checker's bars: which list, where in it, a picture by id, and under the picture what it
// shows and the status line, in reference pixels of the 1080 × 1920 canvas (x the centre, y the top edge).
public static partial class ReviewScene
{
    /// <summary>
    /// Rows start 100 units apart here, which leaves 12 between them.
    /// </summary>
    const float RowHeight = 88f;
    const float LabelSize = 34f;
    const float FieldSize = 40f;

    /// <summary>
    /// Middle of the parent's upper edge: x runs both ways from the centre and y is negative
    /// downwards. Inside a tool panel the same anchor refers to the panel, not the canvas.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>The picture's lower edge, in reference pixels from the top; the caption and status lines follow.</summary>
    const float PictureBottom = 1184f;

    static void CheckerBars(GameEngine engine, SceneObject canvas, LevelChecker checker)
    {
        UiBuild.Label(UiBuild.Placed(engine, "Title", canvas, Top, new Vector2(1000f, 70f), new Vector2(0f, -50f)), "Review published levels", 46f, Color.White);

        checker.LevelListFace = Button(engine, canvas, "LevelList", "Level list 1", Top, new Vector2(-355f, -140f), 340f, Palette.Blue, checker.FillLevels);
        checker.DailyListFace = Button(engine, canvas, "DailyList", "Daily list", Top, new Vector2(0f, -140f), 340f, Palette.Blue, checker.FillDailyLevels);
        Button(engine, canvas, "Swap", "Other picture  (Tab)", Top, new Vector2(355f, -140f), 340f, Palette.InkSoft, checker.Swap);

        // This row is packed tightly: back covers x -530 to -310, the position field -300 to -80,
        // the length -70 to 130, go 145 to 345 and next 355 to 525, within a half width of 540.
        Button(engine, canvas, "Prev", "←  Back", Top, new Vector2(-420f, -240f), 220f, Palette.Blue, checker.PrevImage);
        checker.LevelNumInput = Field(engine, canvas, "Position", "position", Top, new Vector2(-190f, -240f), 220f, 7);
        // Left-aligned directly after the position field so that the two read together, as in "7 /
        // 120"; it stays at zero until a list is opened.
        checker.MaxLevelNum = UiBuild.Label(UiBuild.Placed(engine, "Length", canvas, Top, new Vector2(200f, RowHeight), new Vector2(30f, -240f)), "/ 0", FieldSize, Color.White, HorizontalAlignment.Left);
        Button(engine, canvas, "Go", "Go  (Return)", Top, new Vector2(245f, -240f), 200f, Palette.Blue, checker.GoToTypedPosition);
        Button(engine, canvas, "Next", "Next  →", Top, new Vector2(440f, -240f), 170f, Palette.Blue, checker.NextImage);

        checker.ImageIDInput = Field(engine, canvas, "PictureId", "picture id", Top, new Vector2(-280f, -340f), 340f, 9);
        Button(engine, canvas, "Bring", "Show this picture  (Return)", Top, new Vector2(205f, -340f), 590f, Palette.InkSoft, checker.BringSpecificImage);

        // The caption starts at 1190 and the status line at 1242, ending at 1292, which keeps both
        // clear of the tabs at 1322. Moving PictureBottom moves these lines but not the tabs.
        checker.Caption = UiBuild.Label(UiBuild.Placed(engine, "Caption", canvas, Top, new Vector2(1040f, 56f), new Vector2(0f, -PictureBottom - 6f)),
            "Open a list to review it", 34f, Color.White);
        checker.Status = UiBuild.Label(UiBuild.Placed(engine, "Status", canvas, Top, new Vector2(1040f, 50f), new Vector2(0f, -PictureBottom - 58f)),
            "← → step, Tab the other picture; a rectangle and its marker share a colour", 30f, checker.StatusColor);
    }

    /// <summary>
    /// The caller chooses the character limit because the uses differ: 7 for a position, 9 for a
    /// picture id and 200 for a row of ids.
    /// </summary>
    static InputField Field(GameEngine engine, SceneObject canvas, string name, string placeholder, Vector2 anchor, Vector2 at, float width, int limit)
    {
        var obj = UiBuild.Placed(engine, name, canvas, anchor, new Vector2(width, RowHeight), at);
        UiBuild.Panel(obj, Color.White, 14f);
        var field = obj.AddComponent<InputField>();
        field.Placeholder = placeholder;
        field.FontSize = FieldSize;
        field.CharacterLimit = limit;
        return field;
    }

    /// <summary>
    /// The returned image lets the caller recolour the face later, which the list buttons and the
    /// tabs depend on.
    /// </summary>
    static ImageWidget Button(GameEngine engine, SceneObject parent, string name, string text, Vector2 anchor, Vector2 at, float width, Color face, Action onClick)
    {
        var obj = UiBuild.Placed(engine, name, parent, anchor, new Vector2(width, RowHeight), at);
        UiBuild.Button(engine, obj, face, text, LabelSize, onClick);
        UiBuild.Hoverable(obj.GetComponent<Button>()!);
        return obj.GetComponent<ImageWidget>()!;
    }
}
