using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Gameplay;

// Keeping picture 1 over its window, picture 2 following it, and the windows where they are.
public sealed partial class ZoomInZoomOut
{
    /// <summary>
    /// Moves picture 1 (a drag, or a pinch following the second finger), keeps it covering
    /// its window, and brings picture 2 along. Both windows are held in place meanwhile.
    /// </summary>
    void MovePicture1(Vector3 position)
    {
        var before = Image1!.Transform.Position;
        DetachMasks();
        Image1.Transform.Position = position;
        DragImages();
        // A zoom step on its way goes on about the same spot of the pictures, now moved.
        if (ease is { } step) ease = step.MovedBy(Image1.Transform.Position - before);
    }

    /// <summary>Drag clamp: bottom, else top edge; then left, else right edge; z to 0.</summary>
    void DragImages()
    {
        if (Mask1 != null)
        {
            var (picture, window, half) = Edges();
            var position = Image1!.Transform.Position;
            if (picture.Min.Y >= window.Min.Y) position.Y = window.Min.Y + half.Y;
            else if (picture.Max.Y <= window.Max.Y) position.Y = window.Max.Y - half.Y;
            if (picture.Min.X >= window.Min.X) position.X = window.Min.X + half.X;
            else if (picture.Max.X <= window.Max.X) position.X = window.Max.X - half.X;
            position.Z = 0;
            Image1.Transform.Position = position;
        }
        Image2!.Transform.Position = Image1!.Transform.Position - Distance;
        AttachMasks();
    }

    /// <summary>Bound clamp, for zooming out: right, else left edge; then top, else bottom edge; z kept.</summary>
    void BoundControl()
    {
        if (Mask1 == null) return;
        var (picture, window, half) = Edges();
        var position = Image1!.Transform.Position;
        if (picture.Max.X <= window.Max.X) position.X = window.Max.X - half.X;
        else if (picture.Min.X >= window.Min.X) position.X = window.Min.X + half.X;
        if (picture.Max.Y <= window.Max.Y) position.Y = window.Max.Y - half.Y;
        else if (picture.Min.Y >= window.Min.Y) position.Y = window.Min.Y + half.Y;
        Image1.Transform.Position = position;
    }

    ((Vector2 Min, Vector2 Max) Picture, (Vector2 Min, Vector2 Max) Window, Vector2 Half) Edges()
    {
        var picture = Image1!.Bounds;
        return (picture, Mask1!.WorldRect, (picture.Max - picture.Min) / 2f);
    }

    void DetachMasks()
    {
        Detach(Mask1);
        Detach(Mask2);
    }

    void AttachMasks()
    {
        Attach(Mask1, Image1);
        Attach(Mask2, Image2);
    }

    // A window keeps its place and size in the world whichever picture it hangs under.
    static void Detach(Mask? mask)
    {
        if (mask == null || mask.Transform.Parent == null) return;
        var size = mask.Transform.LossyScale;
        mask.Transform.SetParent(null, keepWorldPosition: true);
        mask.Transform.LocalScale = size;
    }

    static void Attach(Mask? mask, PictureRenderer? picture)
    {
        if (mask == null || picture == null || mask.Transform.Parent == picture.Transform) return;
        var size = mask.Transform.LossyScale;
        mask.Transform.SetParent(picture.Transform, keepWorldPosition: true);
        var parentScale = picture.Transform.LossyScale;
        mask.Transform.LocalScale = new Vector3(Divide(size.X, parentScale.X), Divide(size.Y, parentScale.Y), Divide(size.Z, parentScale.Z));
    }

    static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
