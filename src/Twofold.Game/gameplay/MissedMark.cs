using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The outline of a difference the player did not find, drawn around its rectangle on one
/// picture. The line keeps its width on screen whatever the picture's zoom (it is drawn in nine
/// pieces, corners unstretched); it settles onto the rectangle as it appears, then breathes.
/// </summary>
public sealed class MissedMark : Behaviour, IWorldDrawable
{
    /// <summary>Seconds the outline takes to settle onto its rectangle.</summary>
    const float AppearSeconds = 0.25f;

    /// <summary>Breaths per second once it has settled.</summary>
    const float PulsesPerSecond = 1.2f;

    /// <summary>World units between the rectangle and the middle of the line, at rest and at the top of a breath.</summary>
    const float Gap = 0.04f;
    const float Breath = 0.05f;

    /// <summary>How far out, in world units, the outline starts before settling.</summary>
    const float ArrivalReach = 0.35f;

    /// <summary>World units per texel of the outline, and the fewest window pixels a texel may shrink to.</summary>
    const float WorldPerTexel = 0.0075f;
    const float SmallestTexel = 0.55f;

    /// <summary>The outline's picture: a rounded frame whose corners are kept and whose sides are stretched.</summary>
    public Sprite? Outline;

    /// <summary>Texels from the picture's edge to the middle of its line, and the side of each corner piece.</summary>
    public int OutlineInset;
    public int OutlineCorner;

    /// <summary>The window of the picture the outline lies on: nothing is drawn outside it.</summary>
    public Mask? ClipMask;

    public int SortingOrder { get; init; }

    /// <summary>Seconds since the outline was shown.</summary>
    public float Age { get; private set; }

    protected override void OnFrame()
    {
        Age += Time.Delta;
        MarkChanged();
    }

    float Settled => 1f - MathF.Pow(1f - Math.Clamp(Age / AppearSeconds, 0f, 1f), 2f);

    /// <summary>0 at rest, 1 at the top of a breath.</summary>
    float Pulse => Age < AppearSeconds ? 0f : 0.5f - 0.5f * MathF.Cos((Age - AppearSeconds) * PulsesPerSecond * 2f * MathF.PI);

    public void Draw(IDrawTarget target, Camera camera)
    {
        if (Outline == null || Outline.IsReleased) return;
        var texture = Outline.Texture;
        var pixelsPerUnit = 1f / camera.UnitsPerPixel;
        var texel = MathF.Max(pixelsPerUnit * WorldPerTexel, SmallestTexel);
        var centre = Transform.Position;
        var half = Transform.LossyScale / 2f;
        var rect = camera.WorldRectToScreen(
            new Vector2(centre.X - MathF.Abs(half.X), centre.Y - MathF.Abs(half.Y)),
            new Vector2(centre.X + MathF.Abs(half.X), centre.Y + MathF.Abs(half.Y)));
        var reach = Gap + Breath * Pulse + ArrivalReach * (1f - Settled);
        var grow = OutlineInset * texel + reach * pixelsPerUnit;
        rect = new ScreenRect(rect.X - grow, rect.Y - grow, rect.Width + 2f * grow, rect.Height + 2f * grow);
        var tint = new Color(1f, 1f, 1f, Settled * (1f - 0.35f * Pulse));
        var clipped = ClipMask != null && ClipMask.IsActive;
        if (clipped)
        {
            var (min, max) = ClipMask!.WorldRect;
            target.SetClip(camera.WorldRectToScreen(min, max));
        }
        DrawFrame(target, texture, rect, OutlineCorner * texel, tint);
        if (clipped) target.ClearClip();
    }

    // Four corners at their own size, four sides stretched between them; the middle is empty.
    void DrawFrame(IDrawTarget target, TextureHandle texture, ScreenRect rect, float cornerPixels, Color tint)
    {
        var corner = Math.Min(cornerPixels, Math.Min(rect.Width, rect.Height) / 2f);
        float c = OutlineCorner;
        var middle = texture.Width - 2f * c;
        var (left, right) = (rect.X, rect.Right - corner);
        var (top, bottom) = (rect.Y, rect.Bottom - corner);
        var (innerWidth, innerHeight) = (rect.Width - 2f * corner, rect.Height - 2f * corner);
        var far = texture.Width - c;
        Piece(0, 0, c, c, left, top, corner, corner);
        Piece(far, 0, c, c, right, top, corner, corner);
        Piece(0, far, c, c, left, bottom, corner, corner);
        Piece(far, far, c, c, right, bottom, corner, corner);
        Piece(c, 0, middle, c, left + corner, top, innerWidth, corner);
        Piece(c, far, middle, c, left + corner, bottom, innerWidth, corner);
        Piece(0, c, c, middle, left, top + corner, corner, innerHeight);
        Piece(far, c, c, middle, right, top + corner, corner, innerHeight);

        void Piece(float sx, float sy, float sw, float sh, float x, float y, float w, float h)
        {
            if (w <= 0f || h <= 0f) return;
            target.DrawTexture(texture, new ScreenRect(sx, sy, sw, sh), new ScreenRect(x, y, w, h), 0f, tint);
        }
    }
}
