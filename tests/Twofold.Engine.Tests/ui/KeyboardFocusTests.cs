/*
 * Checks how keys move the focus between buttons, when the focus ring is drawn, and how an open
 * popup confines the focus. Screen lays out six reachable buttons and four unreachable ones; the
 * tests press keys through the headless host and read the focused name, click counts and drawn
 * commands. Visit records the focus after each Tab, and Popup adds a second canvas over the
 * screen. The ring matters beyond its looks: Enter and Space press the focused button only while
 * it is shown.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Headless;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public sealed class KeyboardFocusTests
{
    /// <summary>
    /// A screen of buttons in three rows, given out of reading order: a row of three at the top
    /// (one hidden, one faded out, one not interactable, one off the window), a row of two whose middles are a
    /// little apart in height, and one alone at the bottom.
    /// </summary>
    static UiFixture Screen()
    {
        var ui = new UiFixture();
        var top = new Vector2(0.5f, 1f);
        // Buttons are added out of order so that the order of creation cannot pass for reading
        // order. Positions are offsets from the anchor with y upwards, so -200 from the top anchor
        // lies below the window's upper edge.
        ui.AddButton("Bottom", new Vector2(0.5f, 0f), new Vector2(300f, 120f), new Vector2(0f, 200f));
        // Its middle is 20 lower than MiddleLeft's, far less than their height of 150, so the two
        // must count as one row.
        ui.AddButton("MiddleRight", new Vector2(0.5f, 0.5f), new Vector2(300f, 150f), new Vector2(250f, -20f));
        ui.AddButton("MiddleLeft", new Vector2(0.5f, 0.5f), new Vector2(300f, 150f), new Vector2(-250f, 0f));
        ui.AddButton("TopRight", top, new Vector2(200f, 120f), new Vector2(350f, -200f));
        ui.AddButton("TopLeft", top, new Vector2(200f, 120f), new Vector2(-350f, -200f));
        ui.AddButton("TopMiddle", top, new Vector2(200f, 120f), new Vector2(0f, -200f));
        // This button and the next three must be skipped by Tab and arrows, each for a different
        // reason.
        ui.AddButton("Hidden", top, new Vector2(200f, 120f), new Vector2(0f, -450f)).Button.Object.SetActive(false);
        ui.AddButton("Disabled", top, new Vector2(200f, 120f), new Vector2(350f, -450f)).Button.Interactable = false;
        ui.AddButton("FadedOut", top, new Vector2(200f, 120f), new Vector2(-350f, -450f)).Button.Object.AddComponent<FadeGroup>().Alpha = 0f;
        // 400 above the top anchor with a height of 120 puts the whole button outside the window.
        ui.AddButton("OffTheWindow", top, new Vector2(200f, 120f), new Vector2(0f, 400f));
        // A frame has to run so that the buttons have their places before the first key is
        // pressed.
        ui.Host.Step();
        return ui;
    }

    static string FocusedName(UiFixture ui) => ui.Engine.Ui.KeyboardFocus.Focused?.Object.Name ?? "none";

    static List<string> Visit(UiFixture ui, int presses, bool backwards = false)
    {
        var seen = new List<string>();
        for (var i = 0; i < presses; i++)
        {
            // Shift has to be down before Tab is pressed. It is released after each press, and
            // removing it when it was not held does nothing.
            if (backwards) ui.Host.Input.KeysDown.Add(Key.Shift);
            ui.Host.PressKey(Key.Tab);
            ui.Host.Input.KeysDown.Remove(Key.Shift);
            seen.Add(FocusedName(ui));
        }
        return seen;
    }

    static readonly string[] ReadingOrder = ["TopLeft", "TopMiddle", "TopRight", "MiddleLeft", "MiddleRight", "Bottom"];

    [Fact]
    public void tab_goes_through_the_reachable_buttons_row_by_row_and_shift_tab_back_both_round_the_end()
    {
        using var ui = Screen();

        // Nothing is focused at first, so the first Tab lands on TopLeft, and 12 presses make two
        // full rounds that end on Bottom.
        Assert.Equal([.. ReadingOrder, .. ReadingOrder], Visit(ui, 12));
        // Starts from Bottom, so the first step back is MiddleRight; the sixth goes from TopLeft
        // round to Bottom.
        Assert.Equal(["MiddleRight", "MiddleLeft", "TopRight", "TopMiddle", "TopLeft", "Bottom"], Visit(ui, 6, backwards: true));
    }

    /// <summary>
    /// Where two buttons are equally far to the side, the small height difference decides. From
    /// TopMiddle both middle buttons are 250 aside, and MiddleLeft is 20 higher, so Down picks it;
    /// from Bottom, MiddleRight is the nearer one. Up from TopMiddle stays, since the button above
    /// it is off the window.
    /// </summary>
    [Theory]
    [InlineData("TopMiddle", Key.Down, "MiddleLeft")]
    [InlineData("TopMiddle", Key.Left, "TopLeft")]
    [InlineData("TopMiddle", Key.Up, "TopMiddle")]
    [InlineData("MiddleLeft", Key.Right, "MiddleRight")]
    [InlineData("MiddleRight", Key.Up, "TopRight")]
    [InlineData("MiddleRight", Key.Down, "Bottom")]
    [InlineData("Bottom", Key.Up, "MiddleRight")]
    [InlineData("Bottom", Key.Right, "Bottom")]
    public void an_arrow_goes_to_the_nearest_button_that_way_and_stays_where_there_is_none(string from, Key arrow, string to)
    {
        using var ui = Screen();
        // Tabs on until the starting button has the focus. The name must be one of ReadingOrder,
        // or the loop would not end.
        ui.Host.PressKey(Key.Tab);
        while (FocusedName(ui) != from) ui.Host.PressKey(Key.Tab);

        ui.Host.PressKey(arrow);

        Assert.Equal(to, FocusedName(ui));
    }

    [Fact]
    public void the_ring_shows_at_the_first_key_hides_at_a_click_and_only_then_enter_presses_the_focused_button()
    {
        using var ui = Screen();
        var focus = ui.Engine.Ui.KeyboardFocus;
        var middle = ui.Engine.Find("MiddleLeft")!.GetComponent<Button>()!;
        var bottom = ui.Engine.Find("Bottom")!.GetComponent<Button>()!;
        // Clicks adds a counter of its own to a button found by name, as Screen does not hand out
        // the counters of AddButton.
        var middleClicks = Clicks(middle);
        var bottomClicks = Clicks(bottom);

        // Enter is no navigation key: with no ring on screen it neither shows one nor presses a
        // button.
        ui.Host.PressKey(Key.Return);
        Assert.False(focus.RingShown);
        Assert.Equal(0, middleClicks() + bottomClicks());
        Assert.DoesNotContain(ui.Drawn, RingBand(focus));

        // The first arrow only brings up the ring on the first button; the second one moves, from
        // TopLeft down to MiddleLeft.
        ui.Host.PressKey(Key.Down);
        Assert.True(focus.RingShown);
        Assert.Equal("TopLeft", FocusedName(ui));
        Assert.Contains(ui.Drawn, RingBand(focus));
        ui.Host.PressKey(Key.Down);
        ui.Host.PressKey(Key.Return);
        ui.Host.PressKey(Key.Space);
        Assert.Equal(2, middleClicks());

        // A click hides the ring and moves the focus to what it pressed; Tab goes on from there.
        ui.Host.Tap(UiFixture.CentreOf(bottom));
        Assert.False(focus.RingShown);
        Assert.Equal(1, bottomClicks());
        Assert.DoesNotContain(ui.Drawn, RingBand(focus));
        // The focus is on Bottom but its ring is hidden, so Enter must leave the count at 1.
        ui.Host.PressKey(Key.Return);
        Assert.Equal(1, bottomClicks());
        // With the ring hidden, Tab shows it where the focus already is. The next Tab moves on,
        // from the last button round to the first.
        ui.Host.PressKey(Key.Tab);
        Assert.Equal("Bottom", FocusedName(ui));
        ui.Host.PressKey(Key.Tab);
        Assert.Equal("TopLeft", FocusedName(ui));
    }

    [Fact]
    public void the_ring_of_a_button_at_the_windows_edge_stays_inside_the_window()
    {
        using var ui = new UiFixture();
        // Anchored in the window's bottom right corner, where a ring drawn around the button would
        // run over two edges.
        ui.AddButton("TabBarButton", new Vector2(1f, 0f), new Vector2(400f, 170f));
        ui.Host.Step();
        ui.Host.PressKey(Key.Tab);

        var ring = ui.Drawn.Where(c => c.Color == ui.Engine.Ui.KeyboardFocus.RingColor || c.Color == ui.Engine.Ui.KeyboardFocus.RingInnerColor).ToList();
        // Assert.All passes on an empty list, so the ring must first be shown to have been drawn.
        Assert.NotEmpty(ring);
        Assert.All(ring, c => Assert.True(c.Rect.X >= 0f && c.Rect.Y >= 0f && c.Rect.Right <= 540.001f && c.Rect.Bottom <= 960.001f, $"{c.Kind} at {c.Rect}"));
    }

    [Fact]
    public void a_popup_holds_the_focus_while_open_and_gives_it_back_when_it_closes_each_time()
    {
        using var ui = Screen();
        var opener = ui.Engine.Find("MiddleRight")!.GetComponent<Button>()!;
        var popup = Popup(ui);
        // Enter on the focused opener runs this handler, which is how the loop below opens the
        // popup.
        opener.OnClick.Add(() => popup.SetActive(true));
        ui.Host.PressKey(Key.Tab);
        while (FocusedName(ui) != "MiddleRight") ui.Host.PressKey(Key.Tab);

        // Repeated so that the focus to return to is remembered anew at each opening, not just at
        // the first.
        for (var opening = 1; opening <= 3; opening++)
        {
            ui.Host.PressKey(Key.Return);
            Assert.True(popup.ActiveSelf, $"opening {opening}");
            ui.Host.Step();
            // Close comes first because it is higher, 200 above the middle against 100 below,
            // although Ok was added before it.
            Assert.Equal("Close", FocusedName(ui));
            // With two buttons in the popup, three presses show the focus going round without
            // reaching the screen behind.
            Assert.Equal(["Ok", "Close", "Ok"], Visit(ui, 3));

            // Enter on Ok closes the popup; the focus is back on the button that opened it.
            ui.Host.PressKey(Key.Return);
            Assert.False(popup.ActiveSelf);
            ui.Host.Step();
            Assert.Equal("MiddleRight", FocusedName(ui));
            Assert.True(ui.Engine.Ui.KeyboardFocus.RingShown);
        }
    }

    /// <summary>A hidden popup over the screen: a dim that takes every click, a close button at its top and an Ok button that closes it.</summary>
    static SceneObject Popup(UiFixture ui)
    {
        var popup = ui.Engine.CreateObject("Popup");
        popup.AddComponent<Canvas>().SortOrder = 10;
        var dim = ui.Engine.CreateObject("Dim", popup.Transform);
        dim.AddComponent<UiRect>().Stretch();
        dim.AddComponent<ImageWidget>().Color = new Color(0f, 0f, 0f, 0.4f);
        ui.AddButton("Ok", new Vector2(0.5f, 0.5f), new Vector2(300f, 120f), new Vector2(0f, -100f), popup).Button.OnClick.Add(() => popup.SetActive(false));
        ui.AddButton("Close", new Vector2(0.5f, 0.5f), new Vector2(100f, 100f), new Vector2(200f, 200f), popup).Button.OnClick.Add(() => popup.SetActive(false));
        // Hidden once it is complete, so that it starts closed and the opener's SetActive(true) is
        // what brings it up.
        popup.SetActive(false);
        return popup;
    }

    static Func<int> Clicks(Button button)
    {
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        // The returned function reads the same variable the handler raises, so it gives the count
        // at the time of the call.
        return () => clicks;
    }

    /// <summary>
    /// Looks for the outer ring colour alone; one rectangle of it in the last frame is enough to
    /// count the ring as drawn.
    /// </summary>
    static Predicate<DrawCommand> RingBand(KeyboardFocus focus) => command => command.Kind == DrawKind.Rect && command.Color == focus.RingColor;
}
