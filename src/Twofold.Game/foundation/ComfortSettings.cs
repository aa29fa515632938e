using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;

namespace Twofold.Game.Foundation;

/// <summary>
/// The player's comfort settings for the whole run: found marks that read without colour, the
/// text size and reduced motion. They live in "comfort.json" in the data folder, apart from the
/// stored options, written whole on each change; a value out of its range reads as the game as
/// made. <see cref="Changed"/> tells the open scene, so a change shows at once.
/// </summary>
public sealed class ComfortSettings
{
    public const string FileName = "comfort.json";
    public const string ColourMarks = "colour";
    public const string CheckMarks = "check";

    /// <summary>The text sizes offered, in percent.</summary>
    public static readonly int[] TextSizes = [100, 125, 150];

    readonly string? path;

    ComfortSettings(string? path, ComfortChoices choices)
    {
        this.path = path;
        CheckMarked = choices.FoundMarks == CheckMarks;
        TextSize = Array.IndexOf(TextSizes, choices.TextSize) >= 0 ? choices.TextSize : TextSizes[0];
        ReducedMotion = choices.ReducedMotion;
        CheckMarkChoice = new SettingChoice(this, () => CheckMarked, SetCheckMarked);
        ReducedMotionChoice = new SettingChoice(this, () => ReducedMotion, SetReducedMotion);
        if (choices.FoundMarks is not (ColourMarks or CheckMarks) || TextSize != choices.TextSize)
            Log.Error($"{FileName}: found marks \"{choices.FoundMarks}\" or text size {choices.TextSize} is not one offered; the game's own is used");
    }

    /// <summary>Settings as made, kept nowhere (a scene built without a run).</summary>
    public ComfortSettings() : this(null, new ComfortChoices()) { }

    /// <summary>The settings in the engine's data folder; absent or unreadable, the game as made.</summary>
    public static ComfortSettings Load(GameEngine engine)
    {
        var file = engine.Data.Combine(FileName);
        return new ComfortSettings(file, RecordFile.ReadPersistent<ComfortChoices>(file) ?? new ComfortChoices());
    }

    /// <summary>Raised after any setting changed.</summary>
    public event Action? Changed;

    /// <summary>Found marks are a thick outline with a tick instead of a coloured ring.</summary>
    public bool CheckMarked { get; private set; }

    /// <summary>Text size in percent, one of <see cref="TextSizes"/>.</summary>
    public int TextSize { get; private set; }

    /// <summary>How much larger than made the texts are drawn.</summary>
    public float TextScale => TextSize / 100f;

    /// <summary>No shake, particles or flights.</summary>
    public bool ReducedMotion { get; private set; }

    /// <summary><see cref="CheckMarked"/> for a settings switch.</summary>
    public IPlayerChoice CheckMarkChoice { get; }

    /// <summary><see cref="ReducedMotion"/> for a settings switch.</summary>
    public IPlayerChoice ReducedMotionChoice { get; }

    public void SetCheckMarked(bool on) => Change(() => CheckMarked = on, CheckMarked != on);

    public void SetTextSize(int percent)
    {
        if (Array.IndexOf(TextSizes, percent) < 0) return;
        Change(() => TextSize = percent, TextSize != percent);
    }

    public void SetReducedMotion(bool on) => Change(() => ReducedMotion = on, ReducedMotion != on);

    void Change(Action set, bool differs)
    {
        if (!differs) return;
        set();
        if (path != null) RecordFile.Write(new ComfortChoices { FoundMarks = CheckMarked ? CheckMarks : ColourMarks, TextSize = TextSize, ReducedMotion = ReducedMotion }, path);
        Changed?.Invoke();
    }
}
