/*
 * Drives a dropdown with simulated taps, wheel input and stepped frames, then checks its state,
 * the notifications it sent and the commands it drew. Picker builds the scene and owns the
 * fixture, so disposing the Picker disposes the Ui. Tests act first, step the host so that a frame
 * is drawn, and then read the option labels. Rectangles are in window pixels, with y growing
 * downwards.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class DropdownTests
{
    sealed class Picker : IDisposable
    {
        public readonly UiFixture Ui = new();
        public readonly Dropdown Dropdown;
        public readonly List<int> Changes = new();
        public readonly Func<int> BehindClicks;

        public Picker(Vector2 anchor, params string[] options)
        {
            // A button lies where the list opens, to show the list is in front of it.
            (_, BehindClicks) = Ui.AddButton("Behind", new Vector2(0.5f, 0.5f), new Vector2(1080, 1920));
            // Added after the button, which fills the whole window, so a tap that got past the
            // list would be counted by BehindClicks.
            var obj = Ui.Add("Levels", anchor, new Vector2(600, 100));
            obj.AddComponent<ImageWidget>();
            Dropdown = obj.AddComponent<Dropdown>();
            Dropdown.Options.AddRange(options);
            Dropdown.OnValueChanged.Add(Changes.Add);
        }

        /// <summary>
        /// Rows of the open list are drawn with a clip rectangle and the dropdown's own label
        /// without one, so the clip tells them apart even when their text is the same.
        /// </summary>
        public List<DrawCommand> OptionLabels => Ui.Drawn.Where(d => d.Kind == DrawKind.Text && d.Clip != null).ToList();

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void a_click_opens_the_list_over_everything_and_choosing_an_option_changes_the_value()
    {
        using var picker = new Picker(new Vector2(0.5f, 0.5f), "Levels", "dailylevels", "Levels2");
        var own = picker.Dropdown.WindowRect;
        picker.Ui.Host.Tap(UiFixture.Centre(own));
        Assert.True(picker.Dropdown.IsOpen);
        picker.Ui.Host.Step();
        Assert.Equal(["Levels", "dailylevels", "Levels2"], picker.OptionLabels.Select(d => d.Text));
        // The list hangs below the dropdown, one row per option, each its height.
        var second = picker.OptionLabels[1].Rect;
        // A row is as high as the dropdown, 50 pixels, so the second row lies between one and two
        // heights below its bottom edge.
        Assert.InRange(second.Y, own.Bottom + own.Height, own.Bottom + 2 * own.Height);

        picker.Ui.Host.Tap(new Vector2(own.X + 20, second.Y + second.Height / 2));
        Assert.False(picker.Dropdown.IsOpen);
        Assert.Equal(1, picker.Dropdown.Value);
        Assert.Equal("dailylevels", picker.Dropdown.SelectedText);
        Assert.Equal([1], picker.Changes);
        Assert.Equal(0, picker.BehindClicks());
        picker.Ui.Host.Step();
        Assert.Contains(picker.Ui.Drawn, d => d.Text == "dailylevels" && d.Clip == null);
    }

    [Fact]
    public void a_click_outside_the_open_list_closes_it_without_choosing_or_reaching_what_lies_behind()
    {
        using var picker = new Picker(new Vector2(0.5f, 0.5f), "A", "B");
        picker.Ui.Host.Tap(UiFixture.Centre(picker.Dropdown.WindowRect));
        // This point is outside the dropdown and its list but still on the button behind them.
        picker.Ui.Host.Tap(new Vector2(5, 5));
        Assert.False(picker.Dropdown.IsOpen);
        Assert.Empty(picker.Changes);
        Assert.Equal(0, picker.BehindClicks());
        picker.Ui.Host.Step();
        Assert.Empty(picker.OptionLabels);
    }

    [Fact]
    public void near_the_bottom_of_the_window_the_list_opens_upwards()
    {
        using var picker = new Picker(new Vector2(0.5f, 0f), "A", "B", "C");
        var own = picker.Dropdown.WindowRect;
        picker.Ui.Host.Tap(UiFixture.Centre(own));
        picker.Ui.Host.Step();
        // Y is the top edge, so a row above the dropdown has its Bottom no further down than
        // own.Y; half a pixel is left for rounding.
        Assert.All(picker.OptionLabels, d => Assert.True(d.Rect.Bottom <= own.Y + 0.5f));
    }

    [Fact]
    public void setting_the_value_from_code_tells_listeners_only_when_it_changes_and_stays_within_the_options()
    {
        using var picker = new Picker(new Vector2(0.5f, 0.5f), "A", "B", "C");
        picker.Dropdown.Value = 2;
        picker.Dropdown.Value = 2;
        // With three options the last index is 2. Had 7 been stored as a new value, Changes would
        // hold a second entry.
        picker.Dropdown.Value = 7;
        picker.Dropdown.SetValueWithoutNotify(0);
        Assert.Equal([2], picker.Changes);
        Assert.Equal(0, picker.Dropdown.Value);
    }

    [Fact]
    public void the_wheel_scrolls_a_long_list()
    {
        using var picker = new Picker(new Vector2(0.5f, 1f), Enumerable.Range(1, 20).Select(i => $"List {i}").ToArray());
        picker.Dropdown.MaxVisibleItems = 4;
        picker.Ui.Host.Tap(UiFixture.Centre(picker.Dropdown.WindowRect));
        picker.Ui.Host.Step();
        var panel = picker.OptionLabels[0].Clip!.Value;
        Assert.Equal("List 1", picker.OptionLabels.First(d => d.Rect.Y >= panel.Y).Text);
        // Three notches down move the list by three rows, so the four visible rows go from 1 to 4
        // to 4 to 7.
        picker.Ui.Host.Input.Wheel = -3;
        picker.Ui.Host.Step(2);
        // Rows outside the panel can be among the drawn commands, so only those wholly within the
        // clip are counted.
        var visible = picker.OptionLabels.Where(d => d.Rect.Y >= panel.Y - 0.5f && d.Rect.Bottom <= panel.Bottom + 0.5f).Select(d => d.Text);
        Assert.Equal(["List 4", "List 5", "List 6", "List 7"], visible);
    }

    [Fact]
    public void a_dropdown_that_is_not_interactable_does_not_open()
    {
        using var picker = new Picker(new Vector2(0.5f, 0.5f), "A", "B");
        picker.Dropdown.Interactable = false;
        picker.Ui.Host.Tap(UiFixture.Centre(picker.Dropdown.WindowRect));
        Assert.False(picker.Dropdown.IsOpen);
    }
}
