using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>
/// What a drawing of one object actually covers, in its local units: the art is recorded to
/// find roughly where it paints, then the recording is played back small and the painted
/// pixels' bounds are taken, with a pixel to spare.
/// Outlines are measured at no width: the caller adds the outline of the size it draws at
/// (<see cref="OutlineMargin"/>). The art declares nothing, so no drawing can outgrow its extent.
/// </summary>
/// <remarks>
/// A measure is kept for what decides the drawing's shape: the kind of art, the look's detail and
/// changed part, and the side the light comes from. Colours decide none of it (the art paints
/// opaque wherever it paints), so a recoloured copy, the same look tried mirrored at another
/// spot, or set dressing drawn from a small pool of details costs nothing after its first measure.
/// </remarks>
public static class ArtBounds
{
    /// <summary>The recording area: far larger than any art, which stays within a few units of its anchor.</summary>
    static readonly SKRect Everywhere = new(-64, -64, 64, 64);

    /// <summary>Pixels per local unit of the small drawing the bounds are read from.</summary>
    const float Resolution = 96;

    /// <summary>Measures kept at most; past it the store starts afresh (every measure can be taken again).</summary>
    const int MaxKept = 1 << 16;

    /// <summary>How far outlines of a given width (local units) may reach beyond the bounds measured without them.</summary>
    public static float OutlineMargin(float line) => line * 1.5f;

    /// <summary>What decides a drawing's shape. Art without state of its own is known by its kind alone; other art by the instance.</summary>
    readonly record struct Shape(object Art, ulong Detail, PartChange? Change, bool LitFromRight);

    /// <summary>Each drawing thread keeps its own measures: a shared store's locks cost more than the few measures taken twice.</summary>
    [ThreadStatic]
    static Dictionary<Shape, SKRect>? kept;

    static readonly ConcurrentDictionary<Type, bool> Stateless = new();

    /// <summary>The art's painted bounds with outlines of no width, lit from the given side of its own frame.</summary>
    public static SKRect Of(PropArt art, PropLook look, float lightSide)
    {
        var shape = new Shape(Stateless.GetOrAdd(art.GetType(), HasNoState) ? art.GetType() : art, look.Detail, look.Change, lightSide > 0);
        var mine = kept ??= [];
        if (mine.TryGetValue(shape, out var bounds)) return bounds;
        bounds = Measure(art, look, lightSide);
        if (mine.Count >= MaxKept) mine.Clear();
        mine[shape] = bounds;
        return bounds;
    }

    /// <summary>True when every instance of the kind draws alike: no field of its own, nor of a base below <see cref="PropArt"/>.</summary>
    static bool HasNoState(Type type)
    {
        for (var t = type; t != null && t != typeof(PropArt); t = t.BaseType)
        {
            if (t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Length > 0) return false;
        }
        return true;
    }

    /// <summary>A fresh measure, nothing kept.</summary>
    internal static SKRect Measure(PropArt art, PropLook look, float lightSide)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(Everywhere, useRTree: true);
        using (var context = new ArtContext(recording, 0, lightSide)) art.Draw(context, look);
        using var picture = recorder.EndRecording();
        return Painted(picture);
    }

    /// <summary>The bounds of the pixels the recording paints inside its area, played back small.</summary>
    static SKRect Painted(SKPicture picture)
    {
        var recorded = picture.CullRect;
        if (recorded.IsEmpty) return recorded;
        var width = Math.Max(1, (int)MathF.Ceiling(recorded.Width * Resolution) + 2);
        var height = Math.Max(1, (int)MathF.Ceiling(recorded.Height * Resolution) + 2);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(1, 1);
            canvas.Scale(Resolution);
            canvas.Translate(-recorded.Left, -recorded.Top);
            canvas.DrawPicture(picture);
        }
        var pixels = bitmap.GetPixelSpan();
        int left = width, top = -1, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, width);
            var first = row.IndexOfAnyExcept((byte)0);
            if (first < 0) continue;
            if (top < 0) top = y;
            bottom = y;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept((byte)0));
        }
        if (right < 0) return SKRect.Empty;
        // One small pixel to spare on every side, back in local units.
        return new SKRect(recorded.Left + (left - 2) / Resolution, recorded.Top + (top - 2) / Resolution,
            recorded.Left + (right + 1) / Resolution, recorded.Top + (bottom + 1) / Resolution);
    }
}
