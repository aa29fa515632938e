using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// How large the pictures are drawn for the window's shape, and the wide-portrait rearrangement.
public sealed partial class ScreenOrientationManager
{
    static readonly (float Ratio, bool Inclusive, float Scale)[] PortraitScales =
    [
        (0.78f, false, 0.60f),
        (0.748f, true, 0.62f),
        (0.72f, false, 0.64f),
        (0.70f, false, 0.66f),
        (0.68f, false, 0.68f),
        (0.66f, false, 0.71f),
        (0.64f, false, 0.73f),
        (0.62f, false, 0.76f),
        (0.60f, true, 0.79f),
        (0.58f, false, 0.82f),
        (0.54f, false, 0.85f),
        (0.51f, false, 0.90f),
        (0.46f, false, 0.93f),
    ];

    /// <summary>
    /// The picture scale factor for the window's ratio: a share of the visible width in
    /// portrait, of the visible height in landscape.
    /// </summary>
    public float ImagePercentageCalculator(bool isPortrait)
    {
        var r = ScreenRatio;
        if (!isPortrait) return Math.Min(0.85f, LandscapeFit(r));
        foreach (var (ratio, inclusive, scale) in PortraitScales)
        {
            if (inclusive ? r >= ratio : r > ratio) return Math.Min(scale, PortraitFit());
        }
        return Math.Min(0.97f, PortraitFit());
    }

    // The largest share of the width at which a framed picture keeps a margin to either side
    // of the window: the tallest windows' 0.97 would put the frames past the edges.
    float PortraitFit()
    {
        var width = ScreenSize.GetScreenToWorldWidth;
        var sides = width > 0f ? 2f * Margin / width : 0f;
        return (1f - sides) / (1f + 2f * FrameShare);
    }

    // The largest share of the height at which two framed pictures stand side by side with the
    // margin's gap between their frames and as much again at the window's sides: landscape
    // windows narrower than about 1.8 (most desktop ones) have less room than the 0.85 asks.
    float LandscapeFit(float ratio)
    {
        var height = ScreenSize.GetScreenToWorldHeight;
        var gaps = height > 0f ? 4f * Margin / height : 0f;
        return (ratio - gaps) / (2f + 4f * FrameShare);
    }

    /// <summary>Moves every top bar object up by <see cref="Value"/>.</summary>
    public void SetTopBarObjectsPos()
    {
        foreach (var obj in Rects)
        {
            if (obj == null || obj.IsDestroyed) continue;
            obj.Transform.LocalPosition += new System.Numerics.Vector3(0f, Value, 0f);
        }
    }

    /// <summary>Moves the completed panel down and shrinks it and its texts by how much wider than a phone the window is.</summary>
    public void SetGameOverObjectsPos()
    {
        var d = ScreenRatio - MinTabletRatio;
        var a = d / 2f;
        foreach (var obj in RectsGameOverPanel)
        {
            if (obj == null || obj.IsDestroyed) continue;
            obj.Transform.LocalPosition -= new System.Numerics.Vector3(0f, d * 300f, 0f);
            obj.Transform.LocalScale -= new System.Numerics.Vector3(a, a, a);
        }
        foreach (var obj in RectsTextsGameOverPanel)
        {
            if (obj == null || obj.IsDestroyed) continue;
            obj.Transform.LocalScale -= new System.Numerics.Vector3(a, a, a);
        }
    }
}
