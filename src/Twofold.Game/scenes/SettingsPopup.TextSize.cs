/*
 * Builds the last row of the settings card and links it to the stored text size. The buttons are
 * made first, then handed to a TextSizeChoice that shows which is chosen; a tap goes to Choose,
 * and its Chosen event passes the size on to the comfort settings.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The text size row: a button per size at the row's right end, the chosen one filled blue.
static partial class SettingsPopup
{
    const float SizeButtonWidth = 150f;
    const float SizeButtonGap = 12f;
    static readonly Color OtherSizeFace = Color.FromHex("#E6E9F0");

    /// <summary>The name of the button that chooses a text size.</summary>
    public static string TextSizeButtonName(int percent) => "TextSize_" + percent;

    static void TextSizeRow(GameEngine engine, SceneObject card, int index, ComfortSettings comfort)
    {
        var sizes = ComfortSettings.TextSizes;
        // There is one gap fewer than buttons: three sizes would take 3 * 150 + 2 * 12 = 474,
        // leaving 760 - 474 - 40 = 246 for the label.
        var buttonsWidth = sizes.Length * SizeButtonWidth + (sizes.Length - 1) * SizeButtonGap;
        var row = Row(engine, card, index, TextSizeName, "Text size", RowWidth - buttonsWidth - LabelGap);
        var faces = new ImageWidget[sizes.Length];
        var labels = new TextWidget[sizes.Length];
        var buttons = new Button[sizes.Length];
        for (var i = 0; i < sizes.Length; i++)
        {
            // Measured from the row's right end, so the last size sits at 0 and, of three, the
            // first at 324.
            var right = (sizes.Length - 1 - i) * (SizeButtonWidth + SizeButtonGap);
            var place = UiBuild.Placed(engine, TextSizeButtonName(sizes[i]), row, new Vector2(1f, 0.5f), new Vector2(SizeButtonWidth, TrackSize.Y), new Vector2(-right, 0f));
            labels[i] = UiBuild.Button(engine, place, OtherSizeFace, sizes[i] + "%", 40f);
            faces[i] = place.GetComponent<ImageWidget>()!;
            buttons[i] = place.GetComponent<Button>()!;
        }
        // Sizes, faces and labels are matched by index, so the arrays must keep the same order.
        var choice = row.AddComponent(new TextSizeChoice
        {
            Sizes = sizes,
            Faces = faces,
            Labels = labels,
            ChosenFace = Palette.Blue,
            OtherFace = OtherSizeFace,
            ChosenText = Color.White,
            OtherText = Palette.Ink,
        });
        for (var i = 0; i < sizes.Length; i++)
        {
            // A copy for each button: a handler capturing i would read its value after the loop,
            // past the end of the array.
            var percent = sizes[i];
            buttons[i].OnClick.Add(() => choice.Choose(percent));
        }
        // Shown before the handler is attached, so this first display cannot write the setting
        // back.
        choice.Show(comfort.TextSize);
        choice.Chosen += comfort.SetTextSize;
    }
}
