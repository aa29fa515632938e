using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Physics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;

namespace Twofold.Authoring.Editors;

/// <summary>
/// The authoring picture's mouse tools: drag out difference rectangles and answer markers,
/// drag an existing one to move it, click one to remove it. Shapes go under the picture's
/// difference container, so their local position and scale are what the level record stores.
/// </summary>
public sealed partial class ShapeDrawer : Behaviour
{
    /// <summary>A rectangle's size is half the dragged distance in world units per local unit of a parent scaled by two.</summary>
    public const float BoxDragFactor = 0.5f;

    /// <summary>
    /// Smallest rectangle side kept, as a share of the picture's width (either side, in pixels): the
    /// content check's smallest, 62 px of 2048. A smaller one is a slip of the mouse, and is said so.
    /// </summary>
    public const float MinBoxSide = 0.03f;

    /// <summary>
    /// Markers' widths, as a share of the picture's width: the range the generator's markers take
    /// (0.045 to 0.23 over 8,780 of its differences, half of them over 0.12) with a margin. A marker is drawn from its centre
    /// outwards; its width is twice the dragged distance, kept within the range.
    /// </summary>
    public const float MinMarkerWidth = 0.04f;
    public const float MaxMarkerWidth = 0.3f;

    /// <summary>Markers are this much higher than wide, which draws them round on the picture's 1 : 0.7666 shape.</summary>
    public const float MarkerAspect = 1.304f;

    public Camera? Cam;
    public Vector2 StartPos { get; private set; }

    /// <summary>Templates of a rectangle and of a marker; set in the scene.</summary>
    public SceneObject? Box;
    public SceneObject? Circle;

    /// <summary>Parents of new rectangles and markers; set in the scene.</summary>
    public Transform? Differences;
    public Transform? Circles;

    public SceneObject? CreatedShape { get; private set; }
    public Tool Tool { get; private set; } = Tool.BoxCreator;

    /// <summary>The editor the shapes belong to, set in the scene.</summary>
    public PictureEditor? Editor { get; set; }

    /// <summary>Tint of the shape under the pointer; a remover shows it in red.</summary>
    public Color HoverTint { get; private set; } = new(1f, 1f, 0.55f);
    public Color RemoveTint { get; private set; } = new(1f, 0.35f, 0.35f);

    // A press on an existing shape moves it: the grab offset from its centre, in world units.
    SceneObject? movedShape;
    bool moved;
    Vector2 grabOffset;
    SceneObject? hovered;
    Color hoveredColor;

    /// <summary>Picks a tool by its number, 0 to 4; any other number leaves the tool as it is.</summary>
    public void PickTool(int toolIndex)
    {
        if (toolIndex is < 0 or > 4) return;
        Tool = (Tool)toolIndex;
    }

    /// <summary>Clears every rectangle and marker of the editor.</summary>
    public void RemoveDifferences() => Editor?.RemoveDifferences();

    protected override void OnFirstFrame() => Cam ??= Engine.MainCamera;

    protected override void OnFrame()
    {
        if (Cam == null) return;
        // A press on a button or an input field is not a drag on the picture.
        var overUi = Engine.Ui.IsPointerOverWidget;
        var pointer = Pointer();
        Hover(overUi ? null : pointer);
        switch (Tool)
        {
            case Tool.BoxCreator: DrawBox(pointer, overUi); break;
            case Tool.Circle: DrawMarker(pointer, overUi); break;
            case Tool.BoxRemover: Remove(pointer, overUi, GameLayers.Rectangle1); break;
            case Tool.CircleRemover: Remove(pointer, overUi, MarkerLayer); break;
        }
    }

    /// <summary>The layer of answer markers in the authoring scene.</summary>
    public const int MarkerLayer = 8;

    Vector2 Pointer()
    {
        var world = Cam!.ScreenToWorld(Input.PointerPosition);
        return new Vector2(world.X, world.Y);
    }

    // Rectangles are tested without markers and markers without rectangles, so a marker lying
    // over a rectangle never blocks the rectangle tools, nor the other way round.
    Hit? HitAt(Vector2 pointer, int ignoredLayer) => Engine.Hits.HitTestExcept(pointer, LayerMask.Of(ignoredLayer));

    void Remove(Vector2 pointer, bool overUi, int layer)
    {
        if (!Input.PointerPressed || overUi) return;
        var hit = HitAt(pointer, layer == MarkerLayer ? GameLayers.Rectangle1 : MarkerLayer);
        if (hit is not Hit found || found.Collider.Object.Layer != layer) return;
        var shape = found.Collider.Object;
        Log.Info(shape.Name);
        if (shape == hovered) hovered = null;
        if (Editor != null) Editor.Remove(shape);
        else Destroy(shape);
    }
}
