/*
 * Tests the order in which widgets are drawn, what is left out, and how a clipping rectangle cuts
 * both drawing and input. Tag gives each widget an ImageWidget with a number hidden in its colour;
 * after a step the tests read those numbers back from the drawn list, where earlier entries lie
 * further back.
 */
using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class DrawOrderTests
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    [Fact]
    public void canvases_draw_by_sort_order_then_each_tree_parents_first_and_later_siblings_above()
    {
        using var ui = new UiFixture();
        var front = ui.Engine.CreateObject("Front").AddComponent<Canvas>();
        front.SortOrder = 5;
        var back = ui.Engine.CreateObject("Back").AddComponent<Canvas>();
        back.SortOrder = -5;
        Tag(ui.Add("OnFront", Middle, new Vector2(10, 10), parent: front.Object), 1);
        var panel = ui.Add("Panel", Middle, new Vector2(500, 500));
        Tag(panel, 2);
        Tag(ui.Add("Child1", Middle, new Vector2(10, 10), parent: panel), 3);
        Tag(ui.Add("Child2", Middle, new Vector2(10, 10), parent: panel), 4);
        Tag(ui.Add("Sibling", Middle, new Vector2(10, 10)), 5);
        Tag(ui.Add("OnBack", Middle, new Vector2(10, 10), parent: back.Object), 6);
        ui.Host.Step();
        // The canvas at -5 comes first with 6, and the one at 5 last with 1. The main canvas
        // between them gives the panel 2, its children 3 and 4, and only then its sibling 5.
        Assert.Equal([6, 2, 3, 4, 5, 1], ui.Drawn.Select(d => (int)(d.Color.R * 100)));
    }

    [Fact]
    public void inactive_objects_and_disabled_widgets_are_not_drawn()
    {
        using var ui = new UiFixture();
        var panel = ui.Add("Panel", Middle, new Vector2(500, 500));
        Tag(ui.Add("Child", Middle, new Vector2(10, 10), parent: panel), 1);
        var hidden = ui.Add("Hidden", Middle, new Vector2(10, 10));
        Tag(hidden, 2);
        hidden.SetActive(false);
        var disabled = ui.Add("Disabled", Middle, new Vector2(10, 10));
        // Only the widget is switched off here; its object stays active, unlike Hidden above.
        Tag(disabled, 3).Enabled = false;
        ui.Host.Step();
        Assert.Equal([1], ui.Drawn.Select(d => (int)(d.Color.R * 100)));
        // The panel has no image itself, so the empty list shows that its inactive state reaches
        // the child.
        panel.SetActive(false);
        ui.Host.Step();
        Assert.Empty(ui.Drawn);
    }

    [Fact]
    public void a_clipping_rect_clips_its_subtree_and_pointer_hits_outside_it_miss()
    {
        using var ui = new UiFixture();
        var view = ui.Add("View", Middle, new Vector2(400, 400));
        view.GetComponent<UiRect>()!.ClipContents = true;
        var (button, clicks) = ui.AddButton("Row", new Vector2(0.5f, 0f), new Vector2(400, 400), new Vector2(0, -200), view);
        var after = ui.Add("After", Middle, new Vector2(10, 10));
        Tag(after, 1);
        ui.Host.Step();
        var viewRect = view.GetComponent<UiRect>()!.WindowRect;
        // The row carries the view's rectangle as its clip, while After, a sibling of the view and
        // not inside it, has none.
        Assert.Equal(viewRect, ui.Drawn.First().Clip);
        Assert.Null(ui.Drawn.Last().Clip);
        // The lower half of the row hangs out of the view: a tap there does nothing.
        var row = button.Object.GetComponent<UiRect>()!.WindowRect;
        // Both taps lie within the row's own rectangle. Only the one near its top is also inside
        // the view, so only that one clicks.
        ui.Host.Tap(new Vector2(row.X + 10, row.Bottom - 10));
        Assert.Equal(0, clicks());
        ui.Host.Tap(new Vector2(row.X + 10, row.Y + 10));
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// Stores the id as hundredths in the red channel: 4 becomes 0.04, and R * 100 gives 4 again.
    /// Ids must differ within a test to tell the widgets apart.
    /// </summary>
    static ImageWidget Tag(Core.SceneObject obj, int id)
    {
        var image = obj.AddComponent<ImageWidget>();
        image.Color = new Color(id / 100f, 0, 0);
        return image;
    }
}
