using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

/// <summary>
/// Lays its active children that have a <see cref="UiRect"/> out in cells of one size, row by
/// row from <see cref="StartCorner"/>, with spacing between cells and padding inside its own
/// rect; the block of cells is placed in the padded area by the alignments. Children get their
/// anchors, size and position from the grid (their pivots are kept). The layout is applied before
/// each frame's input and before drawing; <see cref="Apply"/> does it at once.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public GridCorner StartCorner { get; set; } = GridCorner.UpperLeft;

    public float PaddingLeft { get; set; }

    public float PaddingRight { get; set; }

    public float PaddingTop { get; set; }

    public float PaddingBottom { get; set; }

    public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Left;

    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;

    /// <summary>Columns in use for the given number of cells.</summary>
    public int ColumnsFor(int cells, float width)
    {
        var columns = Columns > 0
            ? Columns
            : (int)MathF.Floor((width - PaddingLeft - PaddingRight + Spacing.X + 0.001f) / Math.Max(1f, CellSize.X + Spacing.X));
        return Math.Clamp(columns, 1, Math.Max(1, cells));
    }

    /// <summary>Places the children now.</summary>
    public void Apply()
    {
        var layout = UiLayout.Of(Transform);
        // The children's reference pixels: this rect's size divided by the scale it passes down.
        var width = layout.Scale.X > 0 ? layout.Rect.Width / layout.Scale.X : 0f;
        var height = layout.Scale.Y > 0 ? layout.Rect.Height / layout.Scale.Y : 0f;
        var cells = 0;
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (IsCell(children[i].Object)) cells++;
        }
        if (cells == 0) return;
        var columns = ColumnsFor(cells, width);
        var rows = (cells + columns - 1) / columns;
        var blockWidth = columns * CellSize.X + (columns - 1) * Spacing.X;
        var blockHeight = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var left = PaddingLeft + (width - PaddingLeft - PaddingRight - blockWidth) * HorizontalShare;
        var top = PaddingTop + (height - PaddingTop - PaddingBottom - blockHeight) * VerticalShare;
        var fromRight = StartCorner is GridCorner.UpperRight or GridCorner.LowerRight;
        var fromBottom = StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;

        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!IsCell(child)) continue;
            var column = index % columns;
            var row = index / columns;
            if (fromRight) column = columns - 1 - column;
            if (fromBottom) row = rows - 1 - row;
            var rect = child.GetComponent<UiRect>()!;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
            rect.Size = CellSize;
            var cellLeft = left + column * (CellSize.X + Spacing.X);
            var cellTop = top + row * (CellSize.Y + Spacing.Y);
            rect.AnchoredPosition = new Vector2(cellLeft + rect.Pivot.X * CellSize.X, -(cellTop + (1f - rect.Pivot.Y) * CellSize.Y));
            index++;
        }
    }

    // How much of the spare room goes before the block.
    float HorizontalShare => HorizontalAlignment switch { HorizontalAlignment.Center => 0.5f, HorizontalAlignment.Right => 1f, _ => 0f };

    float VerticalShare => VerticalAlignment switch { VerticalAlignment.Middle => 0.5f, VerticalAlignment.Bottom => 1f, _ => 0f };

    static bool IsCell(SceneObject child) => child.ActiveSelf && !child.IsDestroyed && child.GetComponent<UiRect>() != null;

    internal override void OnAttachedInternal() => Engine.Ui.Register(this);

    internal override void OnDestroyedInternal() => Engine.Ui.Unregister(this);
}
