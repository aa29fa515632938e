using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Editors;

// Dragging out, moving and highlighting shapes.
public sealed partial class ShapeDrawer
{
    const float ShapeDepthStep = 0.01f;

    void DrawBox(Vector2 pointer, bool overUi)
    {
        if (Input.PointerPressed && !overUi && HitAt(pointer, MarkerLayer) is Hit hit)
        {
            Log.Info(hit.Collider.Object.Name);
            if (hit.Collider.Object.Layer == GameLayers.Rectangle1) Grab(hit.Collider.Object, pointer);
            else if (IsShownPicture(hit.Collider.Object) && Box != null && Differences != null)
            {
                StartPos = pointer;
                CreatedShape = Start(Box, Differences, pointer, Vector3.Zero, ShapeDepthStep);
            }
        }
        if (Move(pointer)) return;
        if (CreatedShape == null) return;
        if (Input.PointerHeld || Input.PointerReleased) ResizeBox(CreatedShape, pointer);
        if (!Input.PointerReleased) return;
        Keep(CreatedShape, marker: false);
        CreatedShape = null;
    }

    /// <summary>Keeps a shape just drawn, or drops a rectangle too small to be meant and says so.</summary>
    void Keep(SceneObject shape, bool marker)
    {
        var (width, height) = SidesInPictureWidths(shape);
        if (!marker && (width < MinBoxSide || height < MinBoxSide))
        {
            Destroy(shape);
            Editor?.Say($"Not kept: a rectangle needs sides of at least {MinBoxSide * 100:0} % of the picture's width; drag a larger one");
            return;
        }
        if (Editor != null) Editor.Add(shape, marker);
        else Destroy(shape);
    }

    /// <summary>A shape's width and height as shares of the picture's width, the unit the limits are in.</summary>
    static (float Width, float Height) SidesInPictureWidths(SceneObject shape)
    {
        var parent = ParentWorldScale(shape);
        var size = shape.Transform.LocalScale;
        return (MathF.Abs(size.X), MathF.Abs(size.Y) * parent.Y / parent.X);
    }

    /// <summary>
    /// The rectangle spans the drag: its centre halfway between the two corners, its size the
    /// dragged distance in its parent's units, whichever way the mouse went.
    /// </summary>
    void ResizeBox(SceneObject shape, Vector2 pointer)
    {
        var parentScale = ParentWorldScale(shape);
        var size = new Vector2(MathF.Abs(pointer.X - StartPos.X) / parentScale.X, MathF.Abs(StartPos.Y - pointer.Y) / parentScale.Y);
        var z = shape.Transform.LocalPosition.Z;
        shape.Transform.Position = new Vector3((StartPos + pointer) / 2f, 0f);
        var local = shape.Transform.LocalPosition;
        shape.Transform.LocalPosition = local with { Z = z };
        shape.Transform.LocalScale = new Vector3(size, 0f);
    }

    void DrawMarker(Vector2 pointer, bool overUi)
    {
        if (Input.PointerPressed && !overUi && HitAt(pointer, GameLayers.Rectangle1) is Hit hit)
        {
            if (hit.Collider.Object.Layer == MarkerLayer) Grab(hit.Collider.Object, pointer);
            else if (IsShownPicture(hit.Collider.Object) && Circle != null && Circles != null)
            {
                StartPos = pointer;
                var scale = new Vector3(MinMarkerWidth, MinMarkerWidth * MarkerAspect, 0f);
                CreatedShape = Start(Circle, Circles, pointer, scale, 2f * ShapeDepthStep);
                Log.Info(scale.ToString());
            }
        }
        if (Move(pointer)) return;
        if (CreatedShape == null) return;
        if (Input.PointerHeld || Input.PointerReleased)
        {
            // Drawn from the centre: the dragged distance, either way, is the radius.
            var width = Math.Clamp(2f * Vector2.Distance(pointer, StartPos) / ParentWorldScale(CreatedShape).X, MinMarkerWidth, MaxMarkerWidth);
            CreatedShape.Transform.LocalScale = new Vector3(width, width * MarkerAspect, 0f);
        }
        if (!Input.PointerReleased) return;
        Keep(CreatedShape, marker: true);
        CreatedShape = null;
    }

    // Nothing is drawn on the picture's place before a picture is there to mark.
    static bool IsShownPicture(SceneObject obj) => obj.Layer == GameLayers.Picture1 && obj.GetComponent<PictureRenderer>()?.Sprite != null;

    SceneObject Start(SceneObject template, Transform parent, Vector2 at, Vector3 scale, float depth)
    {
        var shape = Engine.Copy(template, parent);
        shape.SetActive(true);
        shape.Transform.LocalScale = scale;
        shape.Transform.Position = new Vector3(at, 0f);
        var local = shape.Transform.LocalPosition;
        // In front of the picture, markers in front of rectangles, so each can be picked again.
        shape.Transform.LocalPosition = local with { Z = local.Z - depth };
        return shape;
    }

    void Grab(SceneObject shape, Vector2 pointer)
    {
        movedShape = shape;
        var at = shape.Transform.Position;
        grabOffset = new Vector2(at.X, at.Y) - pointer;
    }

    /// <summary>Carries a grabbed shape with the pointer; true while one is being moved.</summary>
    bool Move(Vector2 pointer)
    {
        if (movedShape == null) return false;
        if (movedShape.IsDestroyed)
        {
            movedShape = null;
            return false;
        }
        var to = new Vector3(pointer + grabOffset, movedShape.Transform.Position.Z);
        // Undo goes back to before the move, not to each of its steps; a click that moves nothing keeps nothing.
        if (!moved && to != movedShape.Transform.Position)
        {
            Editor?.Remember();
            moved = true;
        }
        movedShape.Transform.Position = to;
        if (Input.PointerReleased || !Input.PointerHeld) (movedShape, moved) = (null, false);
        return true;
    }

    static Vector3 ParentWorldScale(SceneObject shape)
    {
        var scale = shape.Transform.Parent?.LossyScale ?? Vector3.One;
        return new Vector3(scale.X == 0f ? 1f : scale.X, scale.Y == 0f ? 1f : scale.Y, 1f);
    }

    /// <summary>The shape the current tool would act on is tinted, so a click's target is plain before it is made.</summary>
    void Hover(Vector2? pointer)
    {
        SceneObject? target = null;
        if (pointer is Vector2 at && CreatedShape == null && movedShape == null && Tool != Tool.None)
        {
            var markers = Tool is Tool.Circle or Tool.CircleRemover;
            var hit = HitAt(at, markers ? GameLayers.Rectangle1 : MarkerLayer);
            var layer = markers ? MarkerLayer : GameLayers.Rectangle1;
            if (hit is Hit found && found.Collider.Object.Layer == layer) target = found.Collider.Object;
        }
        if (target == hovered) return;
        if (hovered is { IsDestroyed: false } && hovered.GetComponent<PictureRenderer>() is PictureRenderer old) old.Color = hoveredColor;
        hovered = target;
        if (target?.GetComponent<PictureRenderer>() is not PictureRenderer renderer) return;
        hoveredColor = renderer.Color;
        // The tint keeps the shape's own opacity: a rectangle stays see-through over what it marks.
        renderer.Color = (Tool is Tool.BoxRemover or Tool.CircleRemover ? RemoveTint : HoverTint) with { A = hoveredColor.A };
    }
}
