/*
 * Fills the panel in which an order list is loaded, edited and saved. A LevelListCreator holds the
 * number field, the message and the content folder, and a LevelListEditor works through it and
 * receives the clicks. The list is shown through a fixed set of row widgets that are reused for
 * each page, so a row's index is its place on the page. ListPanel ends with a refresh, which needs
 * the rows, page label and id field to be in place.
 */
using System.Numerics;
using Twofold.Authoring.Review;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Scenes;

// The order list panel: a list number to load and save, a page of entries at the left and the
// editing buttons at the right.
public static partial class ReviewScene
{
    /// <summary>
    /// Five rows of 50 with gaps of 6 end at 404, just above the page label at 412; a sixth would
    /// cover the label.
    /// </summary>
    const int ListRows = 5;
    const float ListRowHeight = 50f;

    static SceneObject ListPanel(GameEngine engine, SceneObject panel, string contentFolder)
    {
        RowLabel(engine, panel, "ListLabel", "List", new Vector2(-445f, -24f), 110f);
        var number = Field(engine, panel, "ListNumber", "N", Top, new Vector2(-305f, -24f), 150f, 6);
        var message = UiBuild.Label(UiBuild.Placed(engine, "Message", panel, Top, new Vector2(330f, RowHeight), new Vector2(345f, -24f)),
            "Loads LevelList N of the data folder or the bucket", 28f, Palette.Amber, HorizontalAlignment.Left);
        message.Wrap = true;
        // Made before the editor, which takes it as its Creator. Both components sit on the panel
        // object that the tabs switch on and off.
        var creator = panel.AddComponent(new LevelListCreator { ListNumInputField = number, Message = message, ContentFolder = contentFolder });
        var editor = panel.AddComponent(new LevelListEditor { Creator = creator });
        Button(engine, panel, "Load", "Load", Top, new Vector2(-135f, -24f), 170f, Palette.Blue, editor.Load);
        Button(engine, panel, "Save", "Save", Top, new Vector2(50f, -24f), 170f, Palette.Green, editor.Save);

        // Both arrays are filled in step by the loop below, so one index finds a row's text and
        // its background.
        editor.RowLabels = new TextWidget[ListRows];
        editor.RowFaces = new ImageWidget[ListRows];
        for (var row = 0; row < ListRows; row++)
        {
            // Row 0 starts at -130, row 1 at -186 and row 4 at -354.
            var rowObj = UiBuild.Placed(engine, "Row" + row, panel, Top, new Vector2(460f, ListRowHeight), new Vector2(-270f, -130f - row * (ListRowHeight + 6f)));
            editor.RowFaces[row] = UiBuild.Panel(rowObj, editor.RowFace, 10f);
            // Copied for the click handler, which would otherwise see the loop's final value, 5,
            // for each row.
            var picked = row;
            var rowButton = rowObj.AddComponent<Button>();
            rowButton.OnClick.Add(() => editor.SelectRow(picked));
            UiBuild.Hoverable(rowButton);
            var label = UiBuild.ChildLabel(engine, rowObj, "Label", "", 32f, Color.White);
            label.HorizontalAlignment = HorizontalAlignment.Left;
            label.Object.GetComponent<UiRect>()!.Stretch(24f, 0f, 24f, 0f);
            editor.RowLabels[row] = label;
        }
        editor.PageLabel = UiBuild.Label(UiBuild.Placed(engine, "Page", panel, Top, new Vector2(460f, 60f), new Vector2(-270f, -412f)),
            "no entries", 28f, new Color(1f, 1f, 1f, 0.7f));

        // The field is 88 high and the button beside it 76, so it starts 7 units higher to bring
        // their centres level.
        editor.IdField = Field(engine, panel, "AddId", "picture id", Top, new Vector2(120f, -118f), 220f, 9);
        Small(engine, panel, "Add", "Add after", new Vector2(370f, -125f), Palette.Green, editor.Add);
        Small(engine, panel, "Remove", "Remove", new Vector2(120f, -215f), Palette.Red, editor.Remove);
        Small(engine, panel, "MoveUp", "Move up", new Vector2(370f, -215f), Palette.Blue, editor.MoveUp);
        UiBuild.Label(UiBuild.Placed(engine, "Keys", panel, Top, new Vector2(220f, SmallHeight), new Vector2(120f, -305f)), "↑ ↓  select", 30f, new Color(1f, 1f, 1f, 0.6f));
        Small(engine, panel, "MoveDown", "Move down", new Vector2(370f, -305f), Palette.Blue, editor.MoveDown);
        Small(engine, panel, "PageUp", "Page ↑", new Vector2(120f, -395f), Palette.InkSoft, editor.PageUp);
        Small(engine, panel, "PageDown", "Page ↓", new Vector2(370f, -395f), Palette.InkSoft, editor.PageDown);
        // Comes last because the row arrays, page label and id field are assigned above.
        editor.Refresh();
        return panel;
    }

    /// <summary>
    /// Rows 90 apart leave 14 between buttons, and the last one ends at 471, inside the panel's
    /// 480.
    /// </summary>
    const float SmallHeight = 76f;

    /// <summary>
    /// Uses the lower height and one fixed width, and returns nothing because these buttons are not
    /// recoloured by their caller.
    /// </summary>
    static void Small(GameEngine engine, SceneObject panel, string name, string text, Vector2 at, Color face, Action onClick)
    {
        var obj = UiBuild.Placed(engine, name, panel, Top, new Vector2(220f, SmallHeight), at);
        UiBuild.Button(engine, obj, face, text, LabelSize, onClick);
        UiBuild.Hoverable(obj.GetComponent<Button>()!);
    }
}
