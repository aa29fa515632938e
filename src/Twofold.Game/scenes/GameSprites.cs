using Twofold.Engine.Rendering;

namespace Twofold.Game.Scenes;

/// <summary>The game scene's own artwork, drawn at start: marks that read well on any picture, and the backdrop.</summary>
static class GameSprites
{
    public static readonly Color FoundColor = Color.FromHex("#2BD576");
    public static readonly Color WrongColor = Color.FromHex("#FF3B4E");
    public static readonly Color HintGlow = Color.FromHex("#FFE36E");
    public static readonly Color MissedColor = Color.FromHex("#FF8A1F");
    static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);
    static readonly Color Ink = Color.FromHex("#141824");

    /// <summary>The found-mark: a green ring between two thin white rims over a soft dark halo.</summary>
    public static DecodedImage FoundRing(int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        var r = size * 0.40f;
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.075f), Shadow, size * 0.05f);
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.052f), Color.White);
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.034f), FoundColor);
        return canvas.ToImage();
    }

    /// <summary>
    /// The found-mark that reads without colour: a thick ring of dark and white dashes (it shows on
    /// any picture, light or dark, and stands apart from the picture's own round things) with a tick
    /// badge on its lower right, so a found difference is told by shape alone.
    /// </summary>
    public static DecodedImage CheckedRing(int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        var r = size * 0.36f;
        var dashes = 12f;
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.085f), Ink, size * 0.01f);
        canvas.Fill((x, y) => MathF.Max(PixelCanvas.Ring(x, y, c, c, r, size * 0.045f), Dash(x - c, y - c, dashes, size)), Color.White);
        var (bx, by, br) = (c + r * 0.72f, c + r * 0.72f, size * 0.15f);
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, bx, by, br), Ink);
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, bx, by, br * 0.78f), Color.White);
        var s = br / 100f;
        canvas.Fill((x, y) => MathF.Min(
            PixelCanvas.Segment(x, y, bx - 48 * s, by + 2 * s, bx - 14 * s, by + 36 * s, 12 * s),
            PixelCanvas.Segment(x, y, bx - 14 * s, by + 36 * s, bx + 46 * s, by - 30 * s, 12 * s)), Ink);
        return canvas.ToImage();
    }

    // Negative on the white half of each of the ring's dashes, as a distance in texels along the ring.
    static float Dash(float dx, float dy, float count, int size)
    {
        var turn = (MathF.Atan2(dy, dx) / (2f * MathF.PI) + 1f) * count;
        var within = turn - MathF.Floor(turn);
        return (MathF.Abs(within - 0.5f) - 0.25f) * size * 0.36f * 2f * MathF.PI / count;
    }

    /// <summary>Texels from the outline's texture edge to the middle of its line, and the side of each corner piece.</summary>
    public const int OutlineInset = 13;
    public const int OutlineCorner = 38;

    /// <summary>
    /// The missed-difference outline, drawn in nine pieces around a difference: an orange line
    /// between two thin white rims over a soft dark halo, with rounded corners.
    /// </summary>
    public static DecodedImage MissedOutline(int size = 100)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        var half = c - OutlineInset;
        float Line(float x, float y, float halfWidth) => MathF.Abs(PixelCanvas.RoundedBox(x, y, c, c, half, half, 20f)) - halfWidth;
        canvas.Fill((x, y) => Line(x, y, 7.5f), Shadow, 5f);
        canvas.Fill((x, y) => Line(x, y, 5.5f), Color.White);
        canvas.Fill((x, y) => Line(x, y, 3.6f), MissedColor);
        return canvas.ToImage();
    }

    /// <summary>The wrong-tap mark: a red cross with a white rim and a shadow.</summary>
    public static DecodedImage WrongCross(int size = 128)
    {
        var canvas = new PixelCanvas(size, size);
        var (a, b) = (size * 0.24f, size * 0.76f);
        float Cross(float x, float y, float half) =>
            MathF.Min(PixelCanvas.Segment(x, y, a, a, b, b, half), PixelCanvas.Segment(x, y, a, b, b, a, half));
        canvas.Fill((x, y) => Cross(x, y - size * 0.02f, size * 0.13f), Shadow, size * 0.06f);
        canvas.Fill((x, y) => Cross(x, y, size * 0.105f), Color.White);
        canvas.Fill((x, y) => Cross(x, y, size * 0.07f), WrongColor);
        return canvas.ToImage();
    }

    /// <summary>A dark square with a soft round hole in the middle: the lit spot of a hint.</summary>
    public static DecodedImage LightHole(Color dark, int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        canvas.Paint((_, _) => dark);
        var c = size / 2f;
        canvas.Cut((x, y) => PixelCanvas.Circle(x, y, c, c, size * 0.36f), size * 0.12f);
        return canvas.ToImage();
    }

    /// <summary>The glowing ring placed on a hinted difference.</summary>
    public static DecodedImage GlowRing(int size = 256)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        var r = size * 0.38f;
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.09f), HintGlow.WithAlpha(0.35f), size * 0.08f);
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, r, size * 0.03f), Color.White);
        return canvas.ToImage();
    }

    /// <summary>A vertical gradient from top to bottom colour.</summary>
    public static DecodedImage Gradient(Color top, Color bottom, int height = 256)
    {
        var canvas = new PixelCanvas(2, height);
        canvas.Paint((_, y) => Color.Lerp(top, bottom, y / height));
        return canvas.ToImage();
    }

    /// <summary>Three quarters of a ring: the waiting indicator, turned while it shows.</summary>
    public static DecodedImage Spinner(Color color, int size = 128)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        canvas.Fill((x, y) =>
        {
            var ring = PixelCanvas.Ring(x, y, c, c, size * 0.36f, size * 0.07f);
            var angle = MathF.Atan2(y - c, x - c);
            return angle is > 0f and < MathF.PI / 2f ? MathF.Max(ring, 2f) : ring;
        }, color);
        return canvas.ToImage();
    }

    /// <summary>The completed panel's badge: a green disc with a white tick.</summary>
    public static DecodedImage CheckBadge(int size = 256)
    {
        var canvas = Badge(size, Color.FromHex("#22C55E"));
        var (s, half) = (size / 256f, size * 0.045f);
        canvas.Fill((x, y) => MathF.Min(
            PixelCanvas.Segment(x, y, 78 * s, 132 * s, 112 * s, 166 * s, half),
            PixelCanvas.Segment(x, y, 112 * s, 166 * s, 180 * s, 96 * s, half)), Color.White);
        return canvas.ToImage();
    }

    /// <summary>The time-out panel's badge: a red disc with a white clock face.</summary>
    public static DecodedImage ClockBadge(int size = 256)
    {
        var canvas = Badge(size, WrongColor);
        var c = size / 2f;
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, c, c, size * 0.25f, size * 0.03f), Color.White);
        canvas.Fill((x, y) => MathF.Min(
            PixelCanvas.Segment(x, y, c, c, c, c - size * 0.17f, size * 0.028f),
            PixelCanvas.Segment(x, y, c, c, c + size * 0.12f, c + size * 0.04f, size * 0.028f)), Color.White);
        return canvas.ToImage();
    }

    static PixelCanvas Badge(int size, Color color)
    {
        var canvas = new PixelCanvas(size, size);
        var c = size / 2f;
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, c, c + size * 0.02f, size * 0.46f), new Color(0f, 0f, 0f, 0.22f), size * 0.04f);
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, c, c, size * 0.44f), Color.White);
        canvas.Fill((x, y) => PixelCanvas.Circle(x, y, c, c, size * 0.39f), color);
        return canvas;
    }

    /// <summary>One white pixel, tinted by whoever draws it.</summary>
    public static DecodedImage WhitePixel() => new(1, 1, [255, 255, 255, 255]);
}
