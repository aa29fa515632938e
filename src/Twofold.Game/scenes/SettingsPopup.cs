using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>
/// The settings popup: one row per option (sound effects, music, vibration, colour mode, relaxed
/// play), each with its label and an on/off switch whose knob slides along a track that fills
/// blue; below them the comfort settings (found marks without colour, reduced motion, the text
/// size), kept in a file of their own. The card grows with its rows and stays within the
/// smallest window.
/// </summary>
static partial class SettingsPopup
{
    public const string Name = "SettingsPopup";

    /// <summary>The rows, top to bottom: the label and the stored option each switch changes.</summary>
    public static readonly (string Label, StoredInt Option)[] Rows =
    [
        ("Sound", StoredKeys.Sound),
        ("Music", StoredKeys.Music),
        ("Vibration", StoredKeys.Haptic),
        ("Dark mode", StoredKeys.DarkMode),
    ];

    /// <summary>The row of relaxed play, kept in a file of its own, below the stored options.</summary>
    public const string RelaxedLabel = "Relaxed";

    /// <summary>The relaxed switch's object name.</summary>
    public const string RelaxedSwitchName = "Switch_relaxed";

    public const string CheckMarksName = "Switch_checkMarks";
    public const string ReducedMotionName = "Switch_reducedMotion";
    public const string TextSizeName = "TextSize";

    const float RowHeight = 160f;
    const float RowWidth = 760f;

    /// <summary>Room between a row's label and its switch, so a larger text never meets the track.</summary>
    const float LabelGap = 40f;
    const float FirstRowTop = 190f;
    const float CardFoot = 50f;
    const float KnobSize = 96f;
    static readonly Vector2 TrackSize = new(SwitchMotion.Travel + KnobSize + 24f, KnobSize + 24f);
    static readonly Color TrackOff = Color.FromHex("#D5D9E4");

    public static SceneObject Build(GameEngine engine, int sortOrder, IPlayerChoice relaxed, ComfortSettings comfort)
    {
        var rowCount = Rows.Length + 4;
        var parts = Popups.Make(engine, Name, sortOrder, new Vector2(900f, FirstRowTop + rowCount * RowHeight + CardFoot), "Settings");
        var index = 0;
        foreach (var (label, option) in Rows) OptionRow(engine, parts.Card, index++, label, new Option { OptionName = option.Key }, SwitchName(option), report: true);
        // Relaxed play and the comfort settings are not options the backend hears of.
        OptionRow(engine, parts.Card, index++, RelaxedLabel, new Option { OptionName = "relaxed", Choice = relaxed }, RelaxedSwitchName, report: false);
        OptionRow(engine, parts.Card, index++, "Colour-free marks", new Option { OptionName = "checkMarks", Choice = comfort.CheckMarkChoice }, CheckMarksName, report: false);
        OptionRow(engine, parts.Card, index++, "Reduce motion", new Option { OptionName = "reducedMotion", Choice = comfort.ReducedMotionChoice }, ReducedMotionName, report: false);
        TextSizeRow(engine, parts.Card, index, comfort);
        return parts.Popup;
    }

    /// <summary>The colour mode's option in a built popup.</summary>
    public static Option ColourMode(SceneObject popup) =>
        popup.GetComponentsInChildren<Option>(includeInactive: true).First(o => o.OptionName == StoredKeys.DarkMode.Key);

    /// <summary>The switch object of an option, named after its stored key.</summary>
    public static string SwitchName(StoredInt option) => "Switch_" + option.Key;

    /// <summary>A row down the card with its label on the left; the label may take two lines, so a larger text size has room.</summary>
    static SceneObject Row(GameEngine engine, SceneObject card, int index, string name, string label, float labelWidth)
    {
        var row = UiBuild.Placed(engine, name, card, new Vector2(0.5f, 1f), new Vector2(RowWidth, RowHeight), new Vector2(0f, -FirstRowTop - index * RowHeight));
        var text = UiBuild.Label(UiBuild.Placed(engine, "Label", row, new Vector2(0f, 0.5f), new Vector2(labelWidth, RowHeight - 20f)), label, 58f, Palette.Ink, HorizontalAlignment.Left);
        text.Wrap = true;
        return row;
    }

    static void OptionRow(GameEngine engine, SceneObject card, int index, string label, Option option, string switchName, bool report)
    {
        var row = Row(engine, card, index, "Row_" + option.OptionName, label, RowWidth - TrackSize.X - LabelGap);
        var (track, fill, knob) = Switch(engine, row, switchName);
        var stored = track.AddComponent(option);
        var key = knob.AddComponent(new OptionKey { Option = stored, BlueBackground = fill });
        track.AddComponent<Button>().OnClick.Add(() => key.Toggle(report));
    }

    /// <summary>The track at the row's right end, its blue fill and the knob that slides along it.</summary>
    static (SceneObject Track, ImageWidget Fill, SceneObject Knob) Switch(GameEngine engine, SceneObject row, string name)
    {
        var track = UiBuild.Placed(engine, name, row, new Vector2(1f, 0.5f), TrackSize);
        UiBuild.Panel(track, TrackOff, TrackSize.Y / 2f);
        var fill = UiBuild.Panel(UiBuild.Stretched(engine, "Fill", track), Palette.Blue, TrackSize.Y / 2f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;

        var knob = UiBuild.Placed(engine, "Knob", track, new Vector2(0f, 0.5f), new Vector2(KnobSize, KnobSize), new Vector2(12f, 0f));
        var face = UiBuild.Panel(knob, Color.White, KnobSize / 2f);
        face.Shape = ImageShape.Circle;
        face.RaycastTarget = false;
        return (track, fill, knob);
    }
}
