using System.Numerics;
using System.Text;
using Raylib_cs;
using Twofold.Engine.Rendering;
using Color = Twofold.Engine.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Twofold.Engine.Desktop;

public sealed partial class RaylibBackend
{
    /// <summary>Glyphs are rasterised once at this size and scaled with bilinear filtering.</summary>
    const int FontBaseSize = 96;

    Font font;
    bool ownsFont;
    bool fontLoaded;
    // Text is handed to raylib as UTF-8 from one reused buffer, so drawing text allocates nothing.
    byte[] utf8 = new byte[256];
    (int Left, int Top, int Width, int Height)? scissor;

    /// <summary>The font file text is drawn with; null when raylib's built-in font is used.</summary>
    public string? FontPath
    {
        get
        {
            LoadedFont();
            return fontPath;
        }
    }

    public void Clear(Color color) => Raylib.ClearBackground(ToRaylib(color));

    public void DrawTexture(TextureHandle texture, ScreenRect source, ScreenRect destination, float rotationDegrees, Color tint)
    {
        if (!texture.IsValid) return;
        var gpu = new Texture2D
        {
            Id = (uint)texture.Id,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // raylib mirrors on a negative source width or height, and rotates about the origin,
        // which is placed at the destination's position: put both at the centre.
        var half = new Vector2(destination.Width / 2f, destination.Height / 2f);
        var centred = new Rectangle(destination.X + half.X, destination.Y + half.Y, destination.Width, destination.Height);
        var from = new Rectangle(source.X, source.Y, source.Width, source.Height);
        Raylib.DrawTexturePro(gpu, from, centred, half, rotationDegrees, ToRaylib(tint));
    }

    public void DrawRect(ScreenRect rect, Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), ToRaylib(color));

    public unsafe void DrawText(string text, float x, float y, float size, Color color)
    {
        if (text.Length == 0 || size <= 0) return;
        fixed (byte* p = ToUtf8(text))
        {
            // Whole pixels keep the glyphs sharp.
            Raylib.DrawTextEx(LoadedFont(), (sbyte*)p, new Vector2(MathF.Round(x), MathF.Round(y)), size, Spacing(size), ToRaylib(color));
        }
    }

    public unsafe (float Width, float Height) MeasureText(string text, float size)
    {
        if (size <= 0) return (0, 0);
        if (text.Length == 0) return (0, size);
        fixed (byte* p = ToUtf8(text))
        {
            var measured = Raylib.MeasureTextEx(LoadedFont(), (sbyte*)p, size, Spacing(size));
            return (measured.X, measured.Y);
        }
    }

    // Clips are kept within the area of the frame being drawn anew.
    public void SetClip(ScreenRect rect) => Scissor(rect.Intersect(changedArea));

    public void ClearClip() => Scissor(changedArea);

    void Scissor(ScreenRect rect)
    {
        var box = WholePixels(rect);
        // Every scissor change ends raylib's batch of draws: keep the one in force when it is the same.
        if (scissor == box) return;
        scissor = box;
        Raylib.BeginScissorMode(box.Left, box.Top, box.Width, box.Height);
    }

    /// <summary>The whole pixels a rectangle touches: left, top, width, height.</summary>
    static (int Left, int Top, int Width, int Height) WholePixels(ScreenRect rect)
    {
        var left = (int)MathF.Floor(rect.X);
        var top = (int)MathF.Floor(rect.Y);
        var right = (int)MathF.Ceiling(rect.Right);
        var bottom = (int)MathF.Ceiling(rect.Bottom);
        return (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    void EndScissor()
    {
        scissor = null;
        Raylib.EndScissorMode();
    }

    internal static RlColor ToRaylib(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    static byte ToByte(float channel) => (byte)Math.Clamp(MathF.Round(channel * 255f), 0f, 255f);

    // raylib's built-in bitmap font needs a gap between letters; TrueType advances already have one.
    float Spacing(float size) => ownsFont ? 0f : size / 10f;

    byte[] ToUtf8(string text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (utf8.Length < needed) utf8 = new byte[Math.Max(needed, utf8.Length * 2)];
        var written = Encoding.UTF8.GetBytes(text, utf8);
        utf8[written] = 0;
        return utf8;
    }
}
