using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

// A spot every zoom step keeps on screen: the tutorial's circled difference, which a zoom
// about a point far from it would otherwise push out of the window.
public sealed partial class ZoomInZoomOut
{
    /// <summary>An object on picture 1 (its size is its scale) that zoom steps keep wholly inside the first window; null for none.</summary>
    public Transform? KeptInView { get; set; }

    /// <summary>The kept object is kept with room round it, enough for a pulsing circle at its widest.</summary>
    const float KeptRoom = 1.2f;

    // Moves picture 1 the least that brings the kept object inside the window, as far as the
    // picture can go while it still covers the window; picture 2 is placed after this.
    void KeepInView()
    {
        if (KeptInView == null || Mask1 == null || Image1 == null) return;
        var (picture, window, half) = Edges();
        var centre = (picture.Min + picture.Max) / 2f;
        var size = KeptInView.LossyScale;
        var reach = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * KeptRoom / 2f;
        var offset = new Vector2(KeptInView.Position.X, KeptInView.Position.Y) - centre;
        var showing = new Vector2(
            Within(centre.X, window.Min.X + reach.X - offset.X, window.Max.X - reach.X - offset.X),
            Within(centre.Y, window.Min.Y + reach.Y - offset.Y, window.Max.Y - reach.Y - offset.Y));
        var covering = new Vector2(
            Within(showing.X, window.Max.X - half.X, window.Min.X + half.X),
            Within(showing.Y, window.Max.Y - half.Y, window.Min.Y + half.Y));
        var position = Image1.Transform.Position;
        Image1.Transform.Position = position + new Vector3(covering - centre, 0f);
    }

    // The value nearest to x in [low, high]; the middle when the range is empty.
    static float Within(float x, float low, float high) => low > high ? (low + high) / 2f : Math.Clamp(x, low, high);
}
