namespace Twofold.Engine.Rendering;

/// <summary>
/// Whether the next frame would look different from the last one drawn. Everything that
/// changes what is on screen marks it: the setters of transforms, renderers and widgets when
/// a value really changes, objects shown, hidden, made or destroyed, systems that animate on
/// every frame they move, input, and the window's size. The engine draws a frame only when
/// something was marked since the last drawing, and presents the kept frame otherwise.
/// </summary>
public sealed class FrameChanges
{
    long marks;
    long drawnAt = -1;

    /// <summary>Frames drawn anew since start.</summary>
    public long DrawnFrames { get; private set; }

    /// <summary>Frames that presented the kept frame again.</summary>
    public long KeptFrames { get; private set; }

    /// <summary>Still frames that would have looked different from the kept one (counted with the engine's still-frame check on).</summary>
    public int UnmarkedChanges { get; private set; }

    /// <summary>The first drawing call of the first such frame that differed, and the kept call it would have replaced.</summary>
    public string? FirstUnmarkedChange { get; private set; }

    /// <summary>Something on screen will look different in the next frame.</summary>
    public void Mark() => marks++;

    /// <summary>The next frame is drawn whole, not only where it differs from the kept one (the kept picture was lost or is in doubt).</summary>
    public void RedrawWhole()
    {
        WholeAsked = true;
        marks++;
    }

    internal bool WholeAsked { get; set; }

    /// <summary>Something was marked since the last frame was drawn.</summary>
    public bool Pending => marks != drawnAt;

    /// <summary>Taken at the start of drawing: marks made from here on belong to the next frame.</summary>
    internal void Drawing() => drawnAt = marks;

    internal void Drawn() => DrawnFrames++;

    internal void Kept() => KeptFrames++;

    internal void CheckStill(string? difference)
    {
        if (difference == null) return;
        UnmarkedChanges++;
        FirstUnmarkedChange ??= difference;
    }
}
