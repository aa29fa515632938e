/*
 * Checks where a grid puts its child cells by comparing their window rectangles with positions
 * worked out by hand. Grid builds the scene at half scale, so a 100 × 80 cell is 50 × 40 pixels,
 * and neighbours start 60 pixels apart across and 45 down. The layout runs during a host step or
 * at once through Apply, and cells are read only after that. The caller disposes the returned
 * fixture.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class GridLayoutTests
{
    // The grid: 1000 × 800 reference pixels centred, at half scale 500 × 400 window pixels at (20, 280).
    static (UiFixture Ui, GridLayout Grid, List<SceneObject> Cells) Grid(int cells)
    {
        var ui = new UiFixture();
        var obj = ui.Add("Month", new Vector2(0.5f, 0.5f), new Vector2(1000, 800));
        var grid = obj.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(100, 80);
        grid.Spacing = new Vector2(20, 10);
        grid.Columns = 7;
        // Cells start out as 1 × 1, so a 50 × 40 rectangle later on shows that the grid has sized
        // them.
        var list = Enumerable.Range(0, cells).Select(i => ui.Add($"Cell{i}", Vector2.Zero, new Vector2(1, 1), parent: obj)).ToList();
        return (ui, grid, list);
    }

    static ScreenRect RectOf(SceneObject cell) => cell.GetComponent<UiRect>()!.WindowRect;

    [Theory]
    // Cell 0 at the start corner; cell 8 is row 1, column 1 counted from that corner.
    [InlineData(GridCorner.UpperLeft, 0, 20, 280)]
    [InlineData(GridCorner.UpperLeft, 8, 20 + 60, 280 + 45)]
    [InlineData(GridCorner.UpperRight, 0, 20 + 6 * 60, 280)]
    [InlineData(GridCorner.UpperRight, 8, 20 + 5 * 60, 280 + 45)]
    [InlineData(GridCorner.LowerLeft, 0, 20, 280 + 45)]
    [InlineData(GridCorner.LowerRight, 8, 20 + 5 * 60, 280)]
    public void cells_fill_rows_from_the_start_corner(GridCorner corner, int index, float x, float y)
    {
        var (ui, grid, cells) = Grid(9);
        using var _ = ui;
        // Nine cells in seven columns make two rows. From a lower corner rows count upwards, so
        // cell 0 is in the lower row at y 325 and cell 8 in the upper at 280, while the block as a
        // whole stays at the top.
        grid.StartCorner = corner;
        ui.Host.Step();
        Assert.Equal(new ScreenRect(x, y, 50, 40), RectOf(cells[index]));
    }

    [Fact]
    public void padding_and_alignment_place_the_block_and_inactive_children_leave_no_gap()
    {
        var (ui, grid, cells) = Grid(3);
        using var _ = ui;
        grid.PaddingTop = 50;
        grid.HorizontalAlignment = HorizontalAlignment.Center;
        // Cell 2 now takes the second slot, and the block to be centred is as wide as the two
        // cells left, not as seven columns.
        cells[1].SetActive(false);
        grid.Apply();
        // Two cells, 220 wide with their gap, centred in 1000: they start at 390 (195 window pixels in).
        Assert.Equal(new ScreenRect(20 + 195, 280 + 25, 50, 40), RectOf(cells[0]));
        Assert.Equal(new ScreenRect(20 + 195 + 60, 280 + 25, 50, 40), RectOf(cells[2]));
    }

    [Fact]
    public void without_a_column_count_as_many_cells_fit_in_a_row_as_the_width_allows()
    {
        var (ui, grid, cells) = Grid(10);
        using var _ = ui;
        grid.Columns = 0;
        grid.Apply();
        // (1000 + 20) / (100 + 20) = 8 cells a row: cell 8 starts the second row.
        Assert.Equal(new ScreenRect(20, 280 + 45, 50, 40), RectOf(cells[8]));
    }

    [Fact]
    public void a_copied_grid_lays_out_its_own_children()
    {
        var (ui, grid, _) = Grid(2);
        using var __ = ui;
        var copy = ui.Engine.Copy(grid.Object, ui.Canvas.Transform);
        // Moving the copy down by 100 reference pixels, 50 in the window, keeps its cells apart
        // from those of the source grid.
        copy.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -100);
        ui.Host.Step();
        Assert.Equal(new ScreenRect(20 + 60, 280 + 50, 50, 40), RectOf(copy.Transform.GetChild(1).Object));
    }
}
