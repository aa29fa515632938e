/*
 * Checks whether a press that moves ends as a drag or as a click. Calendar puts a button on a page
 * whose Strip component handles drags; Strip logs the begin and end and sums the movement, while
 * the button counts clicks. The button is a child of the page, so a drag begun on it goes to the
 * handler on its parent.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class PointerDragTests
{
    // A page strip that follows drags, holding a day button.
    sealed class Strip : Component, IDragHandler
    {
        public readonly List<string> Events = new();
        public Vector2 Moved;

        public void OnBeginDrag(UiPointer pointer) => Events.Add("begin");

        public void OnDrag(UiPointer pointer) => Moved += pointer.Delta;

        /// <summary>
        /// Measured from where the press began, so it is the whole distance even if OnDrag started
        /// later.
        /// </summary>
        public void OnEndDrag(UiPointer pointer) => Events.Add($"end {pointer.Position.X - pointer.PressPosition.X}");
    }

    static (UiFixture Ui, Strip Strip, Button Day, Func<int> Clicks) Calendar()
    {
        var ui = new UiFixture();
        var page = ui.Add("Page", new Vector2(0.5f, 0.5f), new Vector2(1000, 1000));
        page.AddComponent<ImageWidget>();
        var strip = page.AddComponent<Strip>();
        var (day, clicks) = ui.AddButton("Day15", new Vector2(0.5f, 0.5f), new Vector2(120, 120), parent: page);
        return (ui, strip, day, clicks);
    }

    [Fact]
    public void a_drag_that_starts_on_a_button_goes_to_the_strip_and_the_button_does_not_click()
    {
        var (ui, strip, day, clicks) = Calendar();
        using var _ = ui;
        var centre = UiFixture.CentreOf(day);
        ui.Host.Drag(centre, centre - new Vector2(120, 0));
        Assert.Equal(0, clicks());
        Assert.Equal(["begin", "end -120"], strip.Events);
        // The part of the move before the threshold is not lost: press to release is the whole drag.
        Assert.InRange(strip.Moved.X, -120f, -100f);
        // The button must also let go of its pressed state once the drag has taken over.
        Assert.False(day.IsPressed);
    }

    [Fact]
    public void a_small_wobble_under_the_threshold_is_still_a_click()
    {
        var (ui, strip, day, clicks) = Calendar();
        using var _ = ui;
        var centre = UiFixture.CentreOf(day);
        // The move is about 6.7 pixels long and stays on the button, so neither the distance nor
        // the release point stops the click.
        ui.Host.Drag(centre, centre + new Vector2(6, 3), frames: 3);
        Assert.Equal(1, clicks());
        Assert.Empty(strip.Events);
    }
}
