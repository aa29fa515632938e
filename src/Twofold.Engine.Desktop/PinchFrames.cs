namespace Twofold.Engine.Desktop;

/// <summary>
/// A touchpad's pinch, frame by frame: the server reports each gesture's scale since it began;
/// the game wants how much the fingers spread (above 1) or closed since the last frame.
/// </summary>
sealed class PinchFrames
{
    double lastScale = 1.0;
    double factor = 1.0;

    public void Began() => lastScale = 1.0;

    /// <summary>The gesture's scale, relative to its beginning, has become <paramref name="scale"/>.</summary>
    public void Moved(double scale)
    {
        // A scale that is no number or not above zero is no pinch; the next good one goes on from the last.
        if (!(scale > 0.0) || double.IsInfinity(scale)) return;
        factor *= scale / lastScale;
        lastScale = scale;
    }

    public void Ended(double scale)
    {
        Moved(scale);
        lastScale = 1.0;
    }

    /// <summary>The factor since the last frame (1 for none); starts the next frame's at 1.</summary>
    public float Next()
    {
        var result = (float)factor;
        factor = 1.0;
        return result;
    }
}
