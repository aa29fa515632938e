/*
 * Tests buttons by simulating a pointer in window coordinates and counting clicks. UiFixture
 * supplies a host, a canvas and the list of drawn widgets; AddButton returns the button with a
 * function that reads its click count. The tests cover which gestures click, which widget takes a
 * press when several overlap, what blocks input, and how the state of a button tints its image.
 * Several compare colours in the drawn list, finding the button there by its window rectangle.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class ButtonTests
{
    static readonly Vector2 Middle = new(0.5f, 0.5f);

    [Fact]
    public void a_press_and_release_inside_clicks_once()
    {
        using var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        var centre = UiFixture.CentreOf(button);
        ui.Host.Press(centre);
        Assert.Equal(0, clicks());
        ui.Host.Step(3);
        // The pointer has moved since the press but is still on the button; the two points need
        // not be equal.
        ui.Host.Release(centre + new Vector2(30, 10));
        ui.Host.Step(3);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void a_release_outside_the_button_does_not_click_even_after_coming_back_later()
    {
        using var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        var centre = UiFixture.CentreOf(button);
        ui.Host.Press(centre);
        ui.Host.Release(new Vector2(10, 10));
        // A complete second gesture outside must not finish the first one: the release above ended
        // that press for good.
        ui.Host.Tap(new Vector2(10, 10));
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void a_press_that_began_elsewhere_does_not_click_when_released_over_the_button()
    {
        using var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        // The button is only under the release here. A click needs press and release on the same
        // button.
        ui.Host.Press(new Vector2(10, 10));
        ui.Host.Release(UiFixture.CentreOf(button));
        Assert.Equal(0, clicks());
    }

    /// <summary>
    /// Either flag is enough to stop the click: the button's own, or that of a FadeGroup on the
    /// parent panel.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void a_button_that_is_not_interactable_does_not_click(bool ownFlag, bool groupFlag)
    {
        using var ui = new UiFixture();
        var panel = ui.Add("Panel", Middle, new Vector2(800, 800));
        panel.AddComponent<FadeGroup>().Interactable = groupFlag;
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200), parent: panel);
        button.Interactable = ownFlag;
        ui.Host.Tap(UiFixture.CentreOf(button));
        Assert.Equal(0, clicks());
        var image = button.Object.GetComponent<ImageWidget>()!;
        // The disabled tint is expected in both rows, so a button switched off by its group looks
        // the same as one switched off by its own flag. Single also demands that exactly one drawn
        // item has this rectangle.
        Assert.Equal(image.Color * button.DisabledTint, ui.Drawn.Single(d => d.Rect == button.Object.GetComponent<UiRect>()!.WindowRect).Color);
    }

    [Fact]
    public void the_front_button_takes_the_press_and_the_one_behind_gets_nothing()
    {
        using var ui = new UiFixture();
        var (back, backClicks) = ui.AddButton("Back", Middle, new Vector2(400, 400));
        var (front, frontClicks) = ui.AddButton("Front", Middle, new Vector2(200, 200));
        // Both buttons are centred on the same point; Front was added later and so lies above.
        ui.Host.Tap(UiFixture.CentreOf(front));
        Assert.Equal((1, 0), (frontClicks(), backClicks()));
        // Where only the back button lies, it takes the press.
        var backRect = back.Object.GetComponent<UiRect>()!.WindowRect;
        // Five pixels in from the corner of the larger button is clear of the smaller one in the
        // middle.
        ui.Host.Tap(new Vector2(backRect.X + 5, backRect.Y + 5));
        Assert.Equal((1, 1), (frontClicks(), backClicks()));
    }

    [Fact]
    public void a_canvas_with_a_higher_sort_order_is_in_front_whatever_the_creation_order()
    {
        using var ui = new UiFixture();
        var overlay = ui.Engine.CreateObject("Overlay").AddComponent<Canvas>();
        // The main canvas lies above -1. The button on this overlay is created last, so going by
        // creation alone would wrongly put it in front.
        overlay.SortOrder = -1;
        var (top, topClicks) = ui.AddButton("OnMain", Middle, new Vector2(400, 400));
        var (under, underClicks) = ui.AddButton("OnOverlay", Middle, new Vector2(400, 400), parent: overlay.Object);
        ui.Host.Tap(UiFixture.CentreOf(top));
        Assert.Equal((1, 0), (topClicks(), underClicks()));
        _ = under;
    }

    [Fact]
    public void a_panel_over_a_button_blocks_it_unless_its_fade_group_lets_input_through()
    {
        using var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        var cover = ui.Add("Cover", Middle, new Vector2(1080, 1920));
        cover.AddComponent<ImageWidget>();
        var group = cover.AddComponent<FadeGroup>();
        // Alpha 0 makes the cover invisible but does not let input through: the first tap is still
        // blocked. Only BlocksInput = false opens the way to the button.
        group.Alpha = 0f;
        var centre = UiFixture.CentreOf(button);
        ui.Host.Tap(centre);
        Assert.Equal(0, clicks());
        group.BlocksInput = false;
        ui.Host.Tap(centre);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void inactive_buttons_take_no_input_and_let_the_press_reach_the_world()
    {
        using var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        var centre = UiFixture.CentreOf(button);
        button.Object.SetActive(false);
        ui.Host.Press(centre);
        // With the button inactive nothing lies under the pointer, so both queries are false and
        // game code may treat the press as its own.
        Assert.False(ui.Engine.Ui.PressOnWidget);
        Assert.False(ui.Engine.Ui.IsPointerOverWidget);
        ui.Host.Release(centre);
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void game_code_can_tell_a_press_on_a_widget_from_a_tap_on_the_world()
    {
        using var ui = new UiFixture();
        var (button, _) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        var probe = ui.Engine.CreateObject("Probe").AddComponent<PressProbe>();
        ui.Host.Tap(UiFixture.CentreOf(button));
        ui.Host.Tap(new Vector2(5, 5));
        // Each tap gives two entries, one for the press and one for the release. PressOnWidget
        // keeps its answer until the release, so game code can ask on either of those frames.
        Assert.Equal([true, true, false, false], probe.Seen);
    }

    [Fact]
    public void a_click_action_that_throws_is_logged_and_the_others_still_run()
    {
        using var ui = new UiFixture();
        var (button, clicks) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        // Placed at index 0, it throws before the counting action runs; a count of 1 shows that
        // the rest of the list still got its turn.
        button.OnClick.Insert(0, () => throw new InvalidOperationException("boom"));
        ui.Host.Tap(UiFixture.CentreOf(button));
        Assert.Equal(1, clicks());
        Assert.Contains(ui.Host.Errors, e => e.Contains("boom"));
    }

    [Fact]
    public void the_target_image_shows_the_pressed_tint_while_held()
    {
        using var ui = new UiFixture();
        var (button, _) = ui.AddButton("Play", Middle, new Vector2(400, 200));
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        var image = button.Object.GetComponent<ImageWidget>()!;
        ui.Host.Press(UiFixture.Centre(rect));
        // The tint is applied in drawing only and image.Color keeps its value, which is why the
        // plain colour is back as soon as the press ends, even outside the button.
        Assert.Equal(image.Color * button.PressedTint, ui.Drawn.Single(d => d.Rect == rect).Color);
        ui.Host.Release(new Vector2(5, 5));
        Assert.Equal(image.Color, ui.Drawn.Single(d => d.Rect == rect).Color);
    }

    [Fact]
    public void a_copied_button_template_clicks_on_its_own_and_starts_unpressed()
    {
        using var ui = new UiFixture();
        var (template, templateClicks) = ui.AddButton("Template", new Vector2(0.5f, 1f), new Vector2(200, 100));
        var copy = ui.Engine.Copy(template.Object, ui.Canvas.Transform);
        // Moves the copy to the opposite end of the canvas height, so that the two buttons do not
        // overlap and the tap can hit only one.
        copy.GetComponent<UiRect>()!.AnchorMin = copy.GetComponent<UiRect>()!.AnchorMax = new Vector2(0.5f, 0f);
        var copyClicks = 0;
        // Emptying the list first leaves the copy with a single action, so its count comes from
        // this tap alone.
        copy.GetComponent<Button>()!.OnClick.Clear();
        copy.GetComponent<Button>()!.OnClick.Add(() => copyClicks++);
        ui.Host.Tap(UiFixture.Centre(copy.GetComponent<UiRect>()!.WindowRect));
        Assert.Equal((0, 1), (templateClicks(), copyClicks));
    }

    /// <summary>
    /// Notes PressOnWidget on the frames where the pointer goes down or up, and on no others.
    /// </summary>
    sealed class PressProbe : Behaviour
    {
        public readonly List<bool> Seen = new();

        protected override void OnFrame()
        {
            if (Input.PointerPressed || Input.PointerReleased) Seen.Add(Engine.Ui.PressOnWidget);
        }
    }
}
