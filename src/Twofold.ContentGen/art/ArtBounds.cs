using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>
/// What a drawing of one object actually covers, in its local units: the art is recorded to
/// find roughly where it paints, then drawn there small, lit as it will be lit, and the painted
/// pixels' bounds are taken, with a pixel to spare.
/// Outlines are measured at no width: the caller adds the outline of the size it draws at
/// (<see cref="OutlineMargin"/>). The art declares nothing, so no drawing can outgrow its extent.
/// </summary>
public static class ArtBounds
{
    /// <summary>The recording area: far larger than any art, which stays within a few units of its anchor.</summary>
    static readonly SKRect Everywhere = new(-64, -64, 64, 64);

    /// <summary>Pixels per local unit of the small drawing the bounds are read from.</summary>
    const float Resolution = 96;

    /// <summary>How far outlines of a given width (local units) may reach beyond the bounds measured without them.</summary>
    public static float OutlineMargin(float line) => line * 1.5f;

    sealed record Measured(PropArt Art, float LightSide, SKRect Bounds);

    /// <summary>Each look's measure: a look belongs to one object (and its changed copies).</summary>
    static readonly ConditionalWeakTable<PropLook, Measured> Cache = [];

    /// <summary>The art's painted bounds with outlines of no width, lit from the given side of its own frame.</summary>
    public static SKRect Of(PropArt art, PropLook look, float lightSide)
    {
        if (Cache.TryGetValue(look, out var measured) && ReferenceEquals(measured.Art, art) && measured.LightSide == lightSide) return measured.Bounds;
        var bounds = Painted(art, look, lightSide, Recorded(art, look, lightSide));
        Cache.AddOrUpdate(look, new Measured(art, lightSide, bounds));
        return bounds;
    }

    static SKRect Recorded(PropArt art, PropLook look, float lightSide)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(Everywhere, useRTree: true);
        using (var context = new ArtContext(canvas, 0, lightSide)) art.Draw(context, look);
        using var picture = recorder.EndRecording();
        return picture.CullRect;
    }

    /// <summary>The bounds of the pixels the art paints inside the recorded area, drawn small.</summary>
    static SKRect Painted(PropArt art, PropLook look, float lightSide, SKRect recorded)
    {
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
            using var context = new ArtContext(canvas, 0, lightSide);
            art.Draw(context, look);
        }
        var pixels = bitmap.GetPixelSpan();
        int left = width, top = height, right = -1, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (pixels[y * bitmap.RowBytes + x] == 0) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        }
        if (right < 0) return SKRect.Empty;
        // One small pixel to spare on every side, back in local units.
        return new SKRect(recorded.Left + (left - 2) / Resolution, recorded.Top + (top - 2) / Resolution,
            recorded.Left + (right + 1) / Resolution, recorded.Top + (bottom + 1) / Resolution);
    }
}
