using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>
/// The settings popup: one row per option (sound effects, music, vibration, colour mode, relaxed
/// play), each with its label and an on/off switch whose knob slides along a track that fills blue.
/// </summary>
static class SettingsPopup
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

    const float RowHeight = 170f;
    const float FirstRowTop = 250f;
    const float KnobSize = 96f;
    static readonly Vector2 TrackSize = new(OptionKey.Travel + KnobSize + 24f, KnobSize + 24f);
    static readonly Color TrackOff = Color.FromHex("#D5D9E4");

    public static SceneObject Build(GameEngine engine, int sortOrder, IPlayerChoice relaxed)
    {
        var rows = Rows.Length + 1;
        var parts = Popups.Make(engine, Name, sortOrder, new Vector2(900f, FirstRowTop + rows * RowHeight + 80f), "Settings");
        for (var i = 0; i < Rows.Length; i++) Row(engine, parts.Card, i, Rows[i].Label, new Option { OptionName = Rows[i].Option.Key }, SwitchName(Rows[i].Option));
        Row(engine, parts.Card, Rows.Length, RelaxedLabel, new Option { OptionName = "relaxed", Choice = relaxed }, RelaxedSwitchName);
        return parts.Popup;
    }

    /// <summary>The colour mode's option in a built popup.</summary>
    public static Option ColourMode(SceneObject popup) =>
        popup.GetComponentsInChildren<Option>(includeInactive: true).First(o => o.OptionName == StoredKeys.DarkMode.Key);

    /// <summary>The switch object of an option, named after its stored key.</summary>
    public static string SwitchName(StoredInt option) => "Switch_" + option.Key;

    static void Row(GameEngine engine, SceneObject card, int index, string label, Option option, string switchName)
    {
        var row = UiBuild.Placed(engine, "Row_" + option.OptionName, card, new Vector2(0.5f, 1f), new Vector2(760f, RowHeight), new Vector2(0f, -FirstRowTop - index * RowHeight));
        var text = UiBuild.Label(UiBuild.Placed(engine, "Label", row, new Vector2(0f, 0.5f), new Vector2(420f, 100f)), label, 58f, Palette.Ink, HorizontalAlignment.Left);
        text.AutoShrink = true;

        var track = UiBuild.Placed(engine, switchName, row, new Vector2(1f, 0.5f), TrackSize);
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
        var stored = track.AddComponent(option);
        var key = knob.AddComponent(new OptionKey { Option = stored, BlueBackground = fill });
        track.AddComponent<Button>().OnClick.Add(() => key.Toggle(true));
    }
}
