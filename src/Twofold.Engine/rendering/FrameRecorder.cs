namespace Twofold.Engine.Rendering;

/// <summary>
/// A frame's drawing calls, kept so the next frame can be told apart from it: the engine records
/// each frame it has to draw, compares it with the kept one, and sends the window only the
/// result, along with the window parts the two differ in. A call that puts no pixel (fully
/// transparent) is left out. Recording reuses its storage, so a frame allocates nothing once the
/// largest frame has been seen.
/// </summary>
internal sealed class FrameRecorder(IDrawTarget measurer) : IDrawTarget
{
    /// <summary>Pixels around a call's rectangle that filtering, rounding or a glyph's overhang may still touch.</summary>
    const float Margin = 2f;

    RecordedDraw[] calls = new RecordedDraw[256];
    ScreenRect window;
    ScreenRect? clip;

    public int Count { get; private set; }

    public ReadOnlySpan<RecordedDraw> Calls => calls.AsSpan(0, Count);

    /// <summary>Forgets the last recording and starts one for a window of this size.</summary>
    public void Begin(int width, int height)
    {
        Count = 0;
        clip = null;
        window = new ScreenRect(0, 0, width, height);
    }

    public void Clear(Color color) => Add(new RecordedDraw(RecordedDrawKind.Clear, default, default, window, 0f, color, null, 0f, clip, Clipped(window)));

    public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint)
    {
        if (tint.A <= 0f) return;
        Add(new RecordedDraw(RecordedDrawKind.Texture, texture, source, destination, rotationDegrees, tint, null, 0f, clip, Clipped(Turned(destination, rotationDegrees))));
    }

    public void DrawRect(ScreenRect rect, Color color)
    {
        if (color.A <= 0f) return;
        Add(new RecordedDraw(RecordedDrawKind.Rect, default, default, rect, 0f, color, null, 0f, clip, Clipped(rect)));
    }

    public void DrawText(string text, float x, float y, float size, Color color)
    {
        if (color.A <= 0f) return;
        var (width, height) = measurer.MeasureText(text, size);
        // Glyphs may reach a little past the measured box (overhangs, accents).
        var slack = size * 0.15f;
        var box = new ScreenRect(x - slack, y - slack, width + 2f * slack, Math.Max(height, size) + 2f * slack);
        Add(new RecordedDraw(RecordedDrawKind.Text, default, default, new ScreenRect(x, y, 0f, 0f), 0f, color, text, size, clip, Clipped(box)));
    }

    public (float Width, float Height) MeasureText(string text, float size) => measurer.MeasureText(text, size);

    public void SetClip(ScreenRect rect) => clip = rect;

    public void ClearClip() => clip = null;

    /// <summary>
    /// Fills <paramref name="changed"/> with the window areas where this recording and an earlier
    /// one can differ: around every call that is not in both at the same place. Calls added or
    /// removed shift the rest, so beyond the common start and end everything in between counts.
    /// False when they draw the same.
    /// </summary>
    public bool ChangedSince(FrameRecorder earlier, ChangedParts changed)
    {
        changed.Clear();
        var now = Calls;
        var before = earlier.Calls;
        if (now.Length == before.Length)
        {
            for (var i = 0; i < now.Length; i++)
            {
                if (now[i] == before[i]) continue;
                changed.Add(now[i].Bounds);
                changed.Add(before[i].Bounds);
            }
            return changed.Count > 0;
        }
        var start = 0;
        while (start < now.Length && start < before.Length && now[start] == before[start]) start++;
        var end = 0;
        while (end < now.Length - start && end < before.Length - start && now[^(end + 1)] == before[^(end + 1)]) end++;
        for (var i = start; i < now.Length - end; i++) changed.Add(now[i].Bounds);
        for (var i = start; i < before.Length - end; i++) changed.Add(before[i].Bounds);
        return changed.Count > 0;
    }

    /// <summary>The first call that differs from an earlier recording, described for a test's failure message; null when none does.</summary>
    public string? FirstDifference(FrameRecorder earlier)
    {
        var now = Calls;
        var before = earlier.Calls;
        for (var i = 0; i < Math.Max(now.Length, before.Length); i++)
        {
            RecordedDraw? a = i < now.Length ? now[i] : null;
            RecordedDraw? b = i < before.Length ? before[i] : null;
            if (a != b) return $"call {i}: now {a?.ToString() ?? "none"}, kept {b?.ToString() ?? "none"}";
        }
        return null;
    }

    void Add(in RecordedDraw call)
    {
        if (Count == calls.Length) Array.Resize(ref calls, calls.Length * 2);
        calls[Count++] = call;
    }

    ScreenRect Clipped(ScreenRect rect)
    {
        var grown = new ScreenRect(rect.X - Margin, rect.Y - Margin, rect.Width + 2f * Margin, rect.Height + 2f * Margin);
        var inWindow = grown.Intersect(window);
        return clip is ScreenRect c ? inWindow.Intersect(c) : inWindow;
    }

    /// <summary>The upright box around a rectangle turned about its centre.</summary>
    static ScreenRect Turned(ScreenRect rect, float degrees)
    {
        if (degrees % 360f == 0f) return rect;
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var halfWidth = (MathF.Abs(rect.Width * cos) + MathF.Abs(rect.Height * sin)) / 2f;
        var halfHeight = (MathF.Abs(rect.Width * sin) + MathF.Abs(rect.Height * cos)) / 2f;
        var centreX = rect.X + rect.Width / 2f;
        var centreY = rect.Y + rect.Height / 2f;
        return new ScreenRect(centreX - halfWidth, centreY - halfHeight, 2f * halfWidth, 2f * halfHeight);
    }
}
