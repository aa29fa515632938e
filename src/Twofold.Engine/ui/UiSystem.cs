using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

/// <summary>
/// The screen-space widgets of one engine. Each frame, before the behaviours' frame calls, it
/// finds the front-most widget under the pointer and delivers presses, clicks, drags and typed
/// text; after the world is drawn it draws every canvas, lowest sort order first, each tree
/// parents before children and earlier siblings before later ones. Inactive objects neither
/// draw nor take input.
/// </summary>
public sealed partial class UiSystem
{
    readonly GameEngine engine;
    readonly List<Canvas> canvases = new();
    readonly List<Canvas> layers = new();
    readonly List<GridLayout> grids = new();

    internal UiSystem(GameEngine engine)
    {
        this.engine = engine;
        Shapes = new ShapeTextures(engine.Window);
        KeyboardFocus = new KeyboardFocus(this);
    }

    /// <summary>Tab, the arrows and Enter over the buttons, and the ring round the focused one.</summary>
    public KeyboardFocus KeyboardFocus { get; }

    internal ShapeTextures Shapes { get; }

    /// <summary>
    /// How much larger than its own size every text is drawn (1 = as made; the player's text size).
    /// A text grows only as far as its rect has room (less a quarter of the rect's height at either
    /// end, for a pill's round ends), and never below its own size, so a larger setting cannot cut
    /// or overlap a text that fits as made.
    /// </summary>
    public float TextScale
    {
        get;
        set
        {
            var scale = float.IsFinite(value) ? Math.Clamp(value, 1f, 2f) : 1f;
            if (scale == field) return;
            field = scale;
            engine.Changes.Mark();
        }
    } = 1f;

    /// <summary>Window pixels the held pointer must move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The pointer is over a widget that takes it (this frame).</summary>
    public bool IsPointerOverWidget { get; private set; }

    /// <summary>
    /// The current press began on a widget: true from the frame of the press through the frame of
    /// its release. Game code that reads taps on the world skips such a press.
    /// </summary>
    public bool PressOnWidget { get; private set; }

    /// <summary>The text field that has the keyboard, if any; game key shortcuts should wait while it is set.</summary>
    public InputField? FocusedField { get; private set; }

    /// <summary>The front-most widget that takes the pointer at a window point.</summary>
    public Widget? WidgetAt(Vector2 screen)
    {
        OrderLayers();
        return HitTest(screen);
    }

    internal bool IsHovered(SceneObject obj) => hovered == obj;

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal void Register(GridLayout grid)
    {
        if (!grids.Contains(grid)) grids.Add(grid);
    }

    internal void Unregister(GridLayout grid) => grids.Remove(grid);

    /// <summary>Places the children of every active grid; outer grids first, as they were made.</summary>
    void ApplyGrids()
    {
        for (var i = 0; i < grids.Count; i++)
        {
            var grid = grids[i];
            if (!grid.IsActive) continue;
            try { grid.Apply(); }
            catch (Exception e) { engine.ReportException($"grid layout on {grid.Object.Name}", e); }
        }
    }

    /// <summary>Gives a field the keyboard (null takes it away); the field that loses it ends its edit.</summary>
    internal void Focus(InputField? field)
    {
        if (FocusedField == field) return;
        var previous = FocusedField;
        FocusedField = field;
        engine.Changes.Mark();
        if (previous != null) Guard(previous.Object, "end of edit", previous.OnFocusLost);
    }

    /// <summary>Active canvases that draw as layers, by sort order, then creation order.</summary>
    void OrderLayers()
    {
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActive) layers.Add(canvas);
        }
        // Insertion sort: stable, and the list is short.
        for (var i = 1; i < layers.Count; i++)
        {
            var item = layers[i];
            var j = i - 1;
            while (j >= 0 && Before(item, layers[j])) { layers[j + 1] = layers[j]; j--; }
            layers[j + 1] = item;
        }
    }

    static bool Before(Canvas a, Canvas b) => a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.Object.Serial < b.Object.Serial;

    void Guard(SceneObject obj, string what, Action action)
    {
        try { action(); }
        catch (Exception e) { engine.ReportException($"{what} on {obj.Name}", e); }
    }
}
