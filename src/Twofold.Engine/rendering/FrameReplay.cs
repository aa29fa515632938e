namespace Twofold.Engine.Rendering;

/// <summary>
/// Sends a recorded frame's calls to a window: all of them, or only what one changed part of the
/// window needs. A part skips the calls that do not reach it and everything under the last
/// opaque call that covers it (the background under a picture), so a software renderer fills
/// each of its pixels about once.
/// </summary>
public static class FrameReplay
{
    /// <summary>Every call, with the clips they were recorded with.</summary>
    public static void Whole(ReadOnlySpan<RecordedDraw> calls, IDrawTarget target)
    {
        ScreenRect? applied = null;
        foreach (ref readonly var call in calls)
        {
            if (call.Clip != applied)
            {
                if (call.Clip is ScreenRect rect) target.SetClip(rect);
                else target.ClearClip();
                applied = call.Clip;
            }
            Draw(call, target);
        }
        if (applied != null) target.ClearClip();
    }

    /// <summary>The calls that put pixels inside <paramref name="part"/>, each clipped to it; leaves the clip set to the part.</summary>
    public static void Part(ReadOnlySpan<RecordedDraw> calls, IDrawTarget target, ScreenRect part)
    {
        var first = 0;
        for (var i = calls.Length - 1; i > 0; i--)
        {
            if (!Hides(calls[i], part)) continue;
            first = i;
            break;
        }
        ScreenRect? applied = null;
        for (var i = first; i < calls.Length; i++)
        {
            ref readonly var call = ref calls[i];
            if (!Reaches(call.Bounds, part)) continue;
            var clip = call.Clip is ScreenRect c ? c.Intersect(part) : part;
            if (clip != applied)
            {
                target.SetClip(clip);
                applied = clip;
            }
            Draw(call, target);
        }
    }

    static void Draw(in RecordedDraw call, IDrawTarget target)
    {
        switch (call.Kind)
        {
            case RecordedDrawKind.Clear: target.Clear(call.Color); break;
            case RecordedDrawKind.Texture: target.DrawTexture(call.Texture, call.Source, call.Destination, call.Rotation, call.Color); break;
            case RecordedDrawKind.Rect: target.DrawRect(call.Destination, call.Color); break;
            case RecordedDrawKind.Text: target.DrawText(call.Text!, call.Destination.X, call.Destination.Y, call.TextSize, call.Color); break;
        }
    }

    static bool Reaches(ScreenRect bounds, ScreenRect part) =>
        bounds.Width > 0f && bounds.Height > 0f && bounds.X < part.Right && part.X < bounds.Right && bounds.Y < part.Bottom && part.Y < bounds.Bottom;

    /// <summary>Whether the call paints every pixel of the part with no see-through: nothing before it shows there.</summary>
    static bool Hides(in RecordedDraw call, ScreenRect part)
    {
        var covers = call.Kind switch
        {
            RecordedDrawKind.Clear => true,
            RecordedDrawKind.Rect => call.Color.A >= 1f && Covers(call.Destination, part),
            RecordedDrawKind.Texture => call.Texture.Opaque && call.Color.A >= 1f && call.Rotation % 360f == 0f && Covers(call.Destination, part),
            _ => false,
        };
        return covers && (call.Clip is not ScreenRect clip || Covers(clip, part));
    }

    /// <summary>
    /// Whether a filled rectangle reaches every pixel the part's scissor lets through: the part
    /// is widened to whole pixels as the window widens it, and a pixel is filled when its centre lies inside.
    /// </summary>
    static bool Covers(ScreenRect fill, ScreenRect part)
    {
        var (left, top) = (MathF.Floor(part.X), MathF.Floor(part.Y));
        var (right, bottom) = (MathF.Ceiling(part.Right), MathF.Ceiling(part.Bottom));
        return fill.X <= left && fill.Y <= top && fill.Right >= right && fill.Bottom >= bottom;
    }
}
