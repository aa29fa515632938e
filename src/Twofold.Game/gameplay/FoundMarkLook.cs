using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Gives the found-marks the look the player chose: the coloured ring, or the ring that reads
/// without colour. A change in the settings shows at once, on the marks already found too.
/// </summary>
public sealed class FoundMarkLook : Behaviour
{
    public required ComfortSettings Comfort { get; init; }

    public required Sprite ColourRing { get; init; }

    public required Sprite CheckedRing { get; init; }

    /// <summary>The ring of each picture's mark template, which every found-mark is copied from.</summary>
    public required PictureRenderer[] Templates { get; init; }

    Sprite Chosen => Comfort.CheckMarked ? CheckedRing : ColourRing;

    protected override void OnCreate()
    {
        foreach (var ring in Templates) ring.Sprite = Chosen;
        Comfort.Changed += Apply;
    }

    protected override void OnDestroyed() => Comfort.Changed -= Apply;

    void Apply()
    {
        var chosen = Chosen;
        var other = Comfort.CheckMarked ? ColourRing : CheckedRing;
        foreach (var ring in Engine.FindObjectsOfType<PictureRenderer>(includeInactive: true))
            if (ring.Sprite == other) ring.Sprite = chosen;
    }
}
