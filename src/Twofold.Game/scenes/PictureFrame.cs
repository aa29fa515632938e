using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Scenes;

/// <summary>
/// The white frame round each picture window, and the four corner pieces that round the
/// picture's corners off along the frame's inner curve. The pieces are small quads in the
/// frame's colour drawn over the picture's corners, so a zoomed picture is rounded too and a
/// software renderer pays for a few hundred pixels rather than a masked picture.
/// </summary>
static class PictureFrame
{
    // Measured in the art's pixels against a window of this width (the pictures' shape).
    const float WindowWidth = 480f;
    const float WindowHeight = WindowWidth * ScreenOrientationManager.PictureAspect;
    const float Border = 8f;
    const float ShadowRoom = 12f;

    // The window's square corners must lie inside the frame's white, or they would show past
    // its outer curve: a curve of radius R passes R(1 − 1/√2) inside its box's corner, under
    // the 8 pixels of frame.
    const float OuterRadius = 24f;
    const float InnerRadius = OuterRadius - Border;

    // A corner piece reaches this far outside the window, over the frame, so no seam of
    // picture shows between the two at any scale.
    const float Overlap = Border / 2f;
    const float PieceSide = InnerRadius + Overlap;

    /// <summary>The frame's width on each side of its window, as a share of the window's width.</summary>
    public const float BorderShare = Border / WindowWidth;

    static float ArtWidth => WindowWidth + 2f * (Border + ShadowRoom);

    static float ArtHeight => WindowHeight + 2f * (Border + ShadowRoom);

    /// <summary>The frame with its soft shadow, for a quad of <see cref="Scale"/> times its window.</summary>
    public static DecodedImage Art()
    {
        var (width, height) = ((int)MathF.Round(ArtWidth), (int)MathF.Round(ArtHeight));
        var canvas = new PixelCanvas(width, height);
        var (cx, cy) = (width / 2f, height / 2f);
        var (halfW, halfH) = (WindowWidth / 2f + Border, WindowHeight / 2f + Border);
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y - 4f, cx, cy, halfW, halfH, OuterRadius), new Color(0f, 0f, 0f, 0.28f), 8f);
        canvas.Fill((x, y) => PixelCanvas.RoundedBox(x, y, cx, cy, halfW, halfH, OuterRadius), Color.White);
        return canvas.ToImage();
    }

    /// <summary>
    /// The top-left corner piece: the frame's corner between its inner and outer curves (one
    /// centre, at the piece's bottom-right corner), clear inside and outside them.
    /// </summary>
    public static DecodedImage CornerArt(int size = 64)
    {
        var canvas = new PixelCanvas(size, size);
        var perArt = size / PieceSide;
        var (inner, outer) = (InnerRadius * perArt, OuterRadius * perArt);
        canvas.Fill((x, y) => PixelCanvas.Ring(x, y, size, size, (inner + outer) / 2f, (outer - inner) / 2f), Color.White);
        return canvas.ToImage();
    }

    /// <summary>The frame quad's size in window units.</summary>
    public static Vector3 Scale => new(ArtWidth / WindowWidth, ArtHeight / WindowHeight, 1f);

    /// <summary>Puts the frame under a window and the corner pieces over its picture's corners.</summary>
    public static void Build(GameEngine engine, Transform window, int n, Sprite frame, Sprite corner)
    {
        var frameObj = engine.CreateObject("Frame" + n, window);
        frameObj.Transform.LocalScale = Scale;
        var frameRenderer = frameObj.AddComponent<PictureRenderer>();
        frameRenderer.Sprite = frame;
        frameRenderer.SortingOrder = -1;

        var size = new Vector2(PieceSide / WindowWidth, PieceSide / WindowHeight);
        var centre = new Vector2(0.5f - (InnerRadius - Overlap) / 2f / WindowWidth, 0.5f - (InnerRadius - Overlap) / 2f / WindowHeight);
        foreach (var (sx, sy) in new[] { (-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f) })
        {
            var piece = engine.CreateObject("Corner", window);
            piece.Transform.LocalPosition = new Vector3(sx * centre.X, sy * centre.Y, 0f);
            // The art is the top-left piece; the others are its mirror images.
            piece.Transform.LocalScale = new Vector3(-sx * size.X, sy * size.Y, 1f);
            var renderer = piece.AddComponent<PictureRenderer>();
            renderer.Sprite = corner;
            // With the hint's darkening, but nearer (on the window), so drawn after it: the
            // frame stays white while the picture darkens.
            renderer.SortingOrder = 4;
        }
    }
}
