using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Shell;

/// <summary>
/// The home screen's choice between timed and relaxed play: two halves of one pill, the chosen
/// one lit. It keeps the choice the settings switch keeps, and follows it when that switch changes.
/// </summary>
public sealed class PlayModeChoice : RunPart
{
    public required ImageWidget TimedFace { get; init; }
    public required TextWidget TimedLabel { get; init; }
    public required ImageWidget RelaxedFace { get; init; }
    public required TextWidget RelaxedLabel { get; init; }

    public Color ChosenFace = Color.White;
    public Color ChosenText = Palette.BlueDeep;
    public Color OtherFace = Color.White.WithAlpha(0f);
    public Color OtherText = Color.White;

    /// <summary>What the choice shows now; null before its first frame.</summary>
    public bool? ShowsRelaxed { get; private set; }

    public void ChooseTimed() => Run?.Relaxed.Choose(false);

    public void ChooseRelaxed() => Run?.Relaxed.Choose(true);

    protected override void OnFrame()
    {
        var relaxed = Run?.Relaxed.IsOn ?? false;
        if (ShowsRelaxed == relaxed) return;
        ShowsRelaxed = relaxed;
        Light(TimedFace, TimedLabel, !relaxed);
        Light(RelaxedFace, RelaxedLabel, relaxed);
    }

    void Light(ImageWidget face, TextWidget label, bool chosen)
    {
        face.Color = chosen ? ChosenFace : OtherFace;
        label.Color = chosen ? ChosenText : OtherText;
    }
}
