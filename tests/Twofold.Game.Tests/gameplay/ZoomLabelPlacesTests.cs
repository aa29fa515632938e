/*
 * Checks that the zoom percent labels find a free place in windows of many shapes. The one test
 * resizes a running level, zooms in with the mouse wheel, then compares each visible label with
 * the framed picture windows, the bars and the active buttons. Framed brings world rectangles to
 * the screen, so that Overlap can compare them with the rectangles of the interface.
 */
using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

public sealed class ZoomLabelPlacesTests
{
    /// <summary>
    /// Rectangles that share an edge, or overlap by no more than half a pixel on one axis, do not
    /// count as overlapping, which leaves room for rounding.
    /// </summary>
    static bool Overlap(ScreenRect a, ScreenRect b)
    {
        var both = a.Intersect(b);
        return both.Width > 0.5f && both.Height > 0.5f;
    }

    // A window with its frame, on screen.
    static ScreenRect Framed(PlayedLevel scene, Mask window, float frameShare)
    {
        var (min, max) = window.WorldRect;
        // The share is taken of the width and used on both axes: a window 4 units wide with a
        // share of 0.05 gets 0.2 units on every side, whatever its height.
        var border = new Vector2((max.X - min.X) * frameShare);
        return scene.Host.Camera.WorldRectToScreen(min - border, max + border);
    }

    // Each level opens in a phone-shaped window, then the window takes the shape under test, so
    // the labels are placed again for the new layout.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(340, 600)]
    [InlineData(432, 960)]
    [InlineData(768, 1024)]
    [InlineData(1280, 720)]
    [InlineData(1024, 600)]
    [InlineData(600, 600)]
    public void a_shown_zoom_label_covers_neither_picture_nor_any_button_nor_the_bars(int width, int height)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        scene.Host.Backend.Width = width;
        scene.Host.Backend.Height = height;
        // Gives the level a few frames to notice the new size and lay itself out before the
        // pointer position is worked out from picture 1.
        scene.Host.Step(3);
        scene.Host.Input.MousePosition = scene.On(scene.Image1, Vector2.Zero);
        scene.Host.Input.Wheel = 3f;
        scene.Host.Step();
        // The wheel zoom eases in over several frames; the label text and place are read only once
        // it has come to rest.
        scene.Host.StepUntil(() => !scene.Zoom.IsEasing, "zoomed in");

        var layout = scene.Engine.FindObjectOfType<ScreenOrientationManager>()!;
        var keepClear = new List<(string, ScreenRect)>
        {
            ("window 1", Framed(scene, scene.Mask1, layout.FrameShare)),
            ("window 2", Framed(scene, scene.Mask2, layout.FrameShare)),
        };
        foreach (var name in new[] { "TopBar", "Checkboxes" }) keepClear.Add((name, scene.Engine.Find(name)!.GetComponent<UiRect>()!.WindowRect));
        // Inactive buttons are left out, since a label may lie where a button is not in use.
        foreach (var button in scene.Engine.FindObjectsOfType<Button>().Where(b => b.IsActive))
        {
            keepClear.Add((button.Object.Name, button.Object.GetComponent<UiRect>()!.WindowRect));
        }

        var shown = 0;
        foreach (var (group, text) in new[] { (scene.Zoom.ZoomLabel1!, scene.Zoom.ZoomText1!), (scene.Zoom.ZoomLabel2!, scene.Zoom.ZoomText2!) })
        {
            // How many labels show depends on the free room in the layout, so a hidden one is
            // skipped; the count keeps the test from passing with none.
            if (group.Alpha < 1f) continue;
            shown++;
            // The same turn of the wheel must end at the same zoom in each window shape.
            Assert.Equal("195%", text.Text);
            var rect = group.Object.GetComponent<UiRect>()!.WindowRect;
            Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.Right <= width && rect.Bottom <= height, $"{group.Object.Name} at {rect} leaves the window");
            foreach (var (name, clear) in keepClear) Assert.False(Overlap(rect, clear), $"{group.Object.Name} at {rect} covers {name} at {clear}");
        }
        Assert.True(shown > 0, "no zoom label is shown");
    }
}
