/*
 * Draws each image in code from signed-distance functions: a shape's function is negative inside
 * it and positive outside, MathF.Min joins shapes, MathF.Max keeps their overlap, and subtracting
 * a constant grows the outline. Each drawing method makes its own PixelCanvas, fills and cuts it
 * in order, and returns ToImage, so later calls paint over earlier ones and their order matters.
 * Rays and Glow instead compute a colour from each point's place. Coordinates are pixels with y
 * growing downwards, and sizes scale with the size argument. StarPoints and Polygon supply the
 * outlines that PixelCanvas's own shapes don't cover.
 */
using Twofold.Engine.Rendering;

namespace Twofold.Game.Scenes;

/// <summary>The daily screens' own artwork: stars, month cups, rings, the lock, arrows, tab icons, rays and glows.</summary>
static class DailySprites
{
    public static readonly Color Gold = Color.FromHex("#FFC233");
    public static readonly Color GoldDeep = Color.FromHex("#E8940C");
    public static readonly Color GoldLight = Color.FromHex("#FFE48A");
    static readonly Color Shadow = new(0f, 0f, 0f, 0.25f);

    /// <summary>Each month's gem on its cup, January first.</summary>
    public static readonly Color[] MonthGems =
    [
        Color.FromHex("#4FA3FF"), Color.FromHex("#FF5C8A"), Color.FromHex("#2BD576"), Color.FromHex("#B07CFF"),
        Color.FromHex("#FF8A3D"), Color.FromHex("#2EC4D6"), Color.FromHex("#FF4D4D"), Color.FromHex("#7BD23C"),
        Color.FromHex("#FFB020"), Color.FromHex("#E0613A"), Color.FromHex("#8B63D6"), Color.FromHex("#38B2AC"),
    ];

    /// <summary>A five-pointed star with a deeper rim and a light upper face.</summary>
    public static DecodedImage Star(int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        // The centre sits 3% low because a star reaches further up than down: at 256 the top tip
        // is at y 15.4 and the lower tips at about 233, leaving similar room at both ends.
        var outer = StarPoints(c, c + size * 0.03f, size * 0.47f, size * 0.2f);
        var face = StarPoints(c, c + size * 0.03f, size * 0.40f, size * 0.17f);
        // Sampling at a smaller y moves the shape down, here by 6.4 pixels at 256, so the shadow
        // shows below the star.
        canvas.Fill((x, y) => Polygon(x, y - size * 0.025f, outer), Shadow, size * 0.03f);
        canvas.Fill((x, y) => Polygon(x, y, outer) - size * 0.01f, GoldDeep);
        canvas.Fill((x, y) => Polygon(x, y, face), Gold);
        // The Max keeps only the part of the face above y 0.98c, which makes the light stop in a
        // level line just above the middle.
        canvas.Fill((x, y) => MathF.Max(Polygon(x, y, face), y - c * 0.98f), GoldLight.WithAlpha(0.55f));
        return canvas.ToImage();
    }

    /// <summary>A month's cup: gold with the month's gem, or (passive) in greys, not yet won.</summary>
    public static DecodedImage Cup(int month, bool won, int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        // The numbers below are laid out on a 256 grid and multiplied by s, so a new coordinate
        // needs the factor too.
        var s = size / 256f;
        // The month is read only for a won cup; the grey one looks the same for all twelve. Month
        // 1 takes gem 0 and 12 takes gem 11; 13 would wrap to gem 0, but 0 gives index -1 and
        // throws.
        var (body, deep, light, gem) = won
            ? (Gold, GoldDeep, GoldLight, MonthGems[(month - 1) % 12])
            : (Color.FromHex("#C9CFDB"), Color.FromHex("#9AA3B5"), Color.FromHex("#E6E9F0"), Color.FromHex("#B4BBCB"));
        // A circle cut off above y 62, leaving a flat-topped bowl that spans x 44 to 212 and
        // reaches down to y 154.
        float Bowl(float x, float y) => MathF.Max(PixelCanvas.Circle(x, y, 128 * s, 70 * s, 84 * s), 62 * s - y);
        float Handles(float x, float y) => MathF.Min(
            PixelCanvas.Ring(x, y, 48 * s, 100 * s, 30 * s, 9 * s), PixelCanvas.Ring(x, y, 208 * s, 100 * s, 30 * s, 9 * s));
        // Runs from y 152 to 204, so it overlaps both the bowl's foot at 154 and the base's top at
        // 198; without the overlap the cup would fall into pieces.
        float Stem(float x, float y) => PixelCanvas.RoundedBox(x, y, 128 * s, 178 * s, 16 * s, 26 * s, 6 * s);
        float Base(float x, float y) => MathF.Min(
            PixelCanvas.RoundedBox(x, y, 128 * s, 212 * s, 56 * s, 14 * s, 8 * s),
            PixelCanvas.RoundedBox(x, y, 128 * s, 234 * s, 72 * s, 12 * s, 8 * s));
        // One joined outline, so the shadow and the 3-pixel rim run round the whole cup and not
        // round each part.
        float Whole(float x, float y) => MathF.Min(MathF.Min(Bowl(x, y), Handles(x, y)), MathF.Min(Stem(x, y), Base(x, y)));
        canvas.Fill((x, y) => Whole(x, y - 6 * s) - 2 * s, Shadow, 8 * s);
        canvas.Fill((x, y) => Whole(x, y) - 3 * s, deep);
        canvas.Fill(Whole, body);
        // The small shapes are looked for only over their own boxes: the bowl's left, the rim, the gem.
        canvas.Fill((x, y) => MathF.Max(Bowl(x, y) + 10 * s, x - 110 * s), light.WithAlpha(0.7f), 1f, (44 * s, 62 * s, 110 * s, 154 * s));
        // The lip covers y 56 to 72 and so hides the bowl's flat cut at 62; its search box has to
        // match if it is moved or resized.
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, 128 * s, 64 * s, 90 * s, 8 * s, 8 * s), deep, 1f, (38 * s, 56 * s, 218 * s, 72 * s));
        // The darker disc is 5 wider than the gem painted over it, which leaves a setting round
        // the stone. The white glint comes last and stays within the gem's radius of 17.
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, 128 * s, 108 * s, 22 * s), deep, 1f, PixelCanvas.Around(128 * s, 108 * s, 22 * s));
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, 128 * s, 108 * s, 17 * s), gem, 1f, PixelCanvas.Around(128 * s, 108 * s, 17 * s));
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, 122 * s, 102 * s, 6 * s), Color.White.WithAlpha(0.7f), 1f, PixelCanvas.Around(122 * s, 102 * s, 6 * s));
        return canvas.ToImage();
    }

    /// <summary>A plain ring to be tinted: the progress track and, filled radially, the progress.</summary>
    public static DecodedImage Ring(int size = 256, float thickness = 0.09f)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        // The radius shrinks by half the thickness, so the outer edge stays at 0.49 of the size
        // and a thicker ring grows inwards. At 256 it is 125.4 for both 0.09 and 0.05.
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, size * (0.5f - thickness / 2f - 0.01f), size * thickness / 2f), Color.White);
        return canvas.ToImage();
    }

    /// <summary>A padlock in white, to be tinted.</summary>
    public static DecodedImage Lock(int size = 128)
    {
        var canvas = new PixelCanvas(size, size);
        var s = size / 128f;
        // Only the ring's upper part is kept, as the shackle's arch. The two segments carry its
        // sides, at x 64 - 26 and 64 + 26, down into the body, which starts at y 56.
        canvas.Fill((x, y) => MathF.Max(PixelCanvas.Ring(x, y, 64 * s, 54 * s, 26 * s, 8 * s), y - 58 * s), Color.White);
        canvas.Fill((x, y) => PixelCanvas.Segment(x, y, 38 * s, 54 * s, 38 * s, 66 * s, 8 * s), Color.White);
        canvas.Fill((x, y) => PixelCanvas.Segment(x, y, 90 * s, 54 * s, 90 * s, 66 * s, 8 * s), Color.White);
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, 64 * s, 88 * s, 42 * s, 32 * s, 10 * s), Color.White);
        // The keyhole is cut after the body is filled, since a later white fill would close it
        // again.
        canvas.Cut((x, y) => MathF.Min(PixelCanvas.Circle(x, y, 64 * s, 82 * s, 8 * s), PixelCanvas.Segment(x, y, 64 * s, 82 * s, 64 * s, 100 * s, 4 * s)));
        return canvas.ToImage();
    }

    /// <summary>A chevron pointing left, in white; turned half a circle it points right.</summary>
    public static DecodedImage Chevron(int size = 96)
    {
        var canvas = new PixelCanvas(size, size);
        var s = size / 96f;
        // The strokes meet at (34, 48) and mirror each other about y 48, the canvas's middle, so
        // half a turn gives an exact right-pointing twin.
        canvas.Fill((x, y) => MathF.Min(
            PixelCanvas.Segment(x, y, 58 * s, 22 * s, 34 * s, 48 * s, 8 * s),
            PixelCanvas.Segment(x, y, 34 * s, 48 * s, 58 * s, 74 * s, 8 * s)), Color.White);
        return canvas.ToImage();
    }

    /// <summary>The Menu tab's house, in white.</summary>
    public static DecodedImage HomeIcon(int size = 128)
    {
        var canvas = new PixelCanvas(size, size);
        var s = size / 128f;
        Vector[] roof = [new(64 * s, 18 * s), new(114 * s, 62 * s), new(14 * s, 62 * s)];
        // Taking 4 off the distance grows the triangle and rounds its corners; its foot moves from
        // y 62 to 66, over the walls that start at 54.
        canvas.Fill((x, y) => Polygon(x, y, roof) - 4 * s, Color.White);
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, 64 * s, 84 * s, 36 * s, 30 * s, 6 * s), Color.White);
        // The door reaches y 116, past the walls' foot at 114, so no white sill is left beneath
        // it.
        canvas.Cut((x, y) => PixelCanvas.RoundedBox(x, y, 64 * s, 96 * s, 11 * s, 20 * s, 4 * s));
        return canvas.ToImage();
    }

    /// <summary>The Daily tab's calendar sheet, in white.</summary>
    public static DecodedImage CalendarIcon(int size = 128)
    {
        var canvas = new PixelCanvas(size, size);
        var s = size / 128f;
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, 64 * s, 70 * s, 46 * s, 42 * s, 12 * s), Color.White);
        // Hollows the sheet from y 56 to 104, leaving a deep header above and a thin frame round
        // the rest. The day cells must be filled after this cut.
        canvas.Cut((x, y) => PixelCanvas.RoundedBox(x, y, 64 * s, 80 * s, 36 * s, 24 * s, 5 * s));
        for (var row = 0; row < 2; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                // Three columns at x 44, 64 and 84, two rows at y 72 and 90: row 1, column 2 lands
                // on (84, 90).
                var (cx, cy) = ((44 + col * 20) * s, (72 + row * 18) * s);
                canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, cx, cy, 6 * s, 5 * s, 2 * s), Color.White);
            }
        }
        canvas.Fill((x, y) => PixelCanvas.Segment(x, y, 44 * s, 18 * s, 44 * s, 34 * s, 6 * s), Color.White);
        canvas.Fill((x, y) => PixelCanvas.Segment(x, y, 84 * s, 18 * s, 84 * s, 34 * s, 6 * s), Color.White);
        return canvas.ToImage();
    }

    /// <summary>Sun rays behind a won cup: soft wedges fading outwards.</summary>
    public static DecodedImage Rays(int size = 512, int count = 14)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        canvas.Paint((x, y) =>
        {
            var (dx, dy) = (x - c, y - c);
            // 1 at the middle of each side and about 1.41 in the corners, where the clamp below
            // holds the fade at 0.
            var r = MathF.Sqrt(dx * dx + dy * dy) / c;
            // Measures the angle in wedges, so each whole number is the middle of a ray. With 14
            // rays it runs from -7 to 7, and both ends fall on the same ray, so no seam shows.
            var angle = MathF.Atan2(dy, dx) * count / (2f * MathF.PI);
            // Lights 0.22 to either side, 44% of each step: about 11 of 25.7 degrees for 14 rays.
            var wedge = MathF.Abs(angle - MathF.Round(angle)) < 0.22f ? 1f : 0f;
            var fade = Math.Clamp(1f - r, 0f, 1f);
            return GoldLight.WithAlpha(wedge * fade * 0.8f);
        });
        return canvas.ToImage();
    }

    /// <summary>A soft round glow, white, to be tinted.</summary>
    public static DecodedImage Glow(int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        canvas.Paint((x, y) =>
        {
            var r = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c)) / c;
            var a = Math.Clamp(1f - r, 0f, 1f);
            // Squaring makes the glow level off towards its rim: halfway out the alpha is 0.25,
            // not 0.5, so no edge shows.
            return Color.White.WithAlpha(a * a);
        });
        return canvas.ToImage();
    }

    readonly record struct Vector(float X, float Y);

    /// <summary>
    /// Ten corners, 36 degrees apart, alternating outer and inner radius. With y downwards, -90
    /// degrees is the top, so corner 0 is the upper tip and corner 5 the notch at the bottom.
    /// </summary>
    static Vector[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var points = new Vector[10];
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = -MathF.PI / 2f + i * MathF.PI / 5f;
            points[i] = new Vector(cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
        }
        return points;
    }

    /// <summary>Signed distance to a closed polygon: the nearest edge, negative inside (even-odd rule).</summary>
    static float Polygon(float x, float y, Vector[] points)
    {
        var nearest = float.MaxValue;
        var inside = false;
        // Starting j at the last point makes the closing edge the first one tested.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            var (a, b) = (points[j], points[i]);
            nearest = MathF.Min(nearest, PixelCanvas.Segment(x, y, a.X, a.Y, b.X, b.Y, 0f));
            // Counts the edges crossed by a line going right from the point; an odd count means
            // inside. For the roof at size 128, point (64, 40) meets the right slope at x 89 and
            // the left at 39, so it crosses once. Level edges fail the first test, which also
            // keeps the division from being by zero.
            if ((b.Y > y) != (a.Y > y) && x < (a.X - b.X) * (y - b.Y) / (a.Y - b.Y) + b.X) inside = !inside;
        }
        return inside ? -nearest : nearest;
    }
}
