/*
 * Drives the zoom of a played level with wheel, touchpad pinch and mouse drags, and checks the
 * scale and position both pictures end up with. Input is set on the scene's host and takes effect
 * when the host is stepped; zooming then eases over several frames, so the tests wait for the
 * easing to end before they compare. Inside picks a window pixel, and Under tells which spot of a
 * picture shows there, so equal results before and after a zoom mean that the spot stayed put.
 */
using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>
/// Scales are compared with a tolerance of 0.002 of the normal size, which is 0.2 percentage
/// points.
/// </summary>
public sealed class ZoomInZoomOutMouseTests
{
    /// <summary>Wheel notches at a window point, and the frames until the zoom step has eased to its end.</summary>
    static void Wheel(PlayedLevel scene, Vector2 at, float notches)
    {
        scene.Host.Input.MousePosition = at;
        scene.Host.Input.Wheel = notches;
        scene.Host.Step();
        // The step above has to come first, since before it no easing has begun and the wait would
        // end at once.
        scene.Host.StepUntil(() => !scene.Zoom.IsEasing, "the zoom step eased to its end");
    }

    /// <summary>The point of <paramref name="picture"/> (in its own units, -0.5 to 0.5) shown at a window pixel.</summary>
    static Vector2 Under(PlayedLevel scene, PictureRenderer picture, Vector2 screen)
    {
        var local = picture.Transform.InverseTransformPoint(scene.Host.Camera.ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>
    /// Here u and v are fractions of the window from its smallest to its largest world corner, so
    /// (0.5, 0.5) is the middle; v grows with world Y.
    /// </summary>
    static Vector2 Inside(PlayedLevel scene, Mask window, float u, float v)
    {
        var (min, max) = window.WorldRect;
        var world = new Vector2(min.X + (max.X - min.X) * u, min.Y + (max.Y - min.Y) * v);
        return scene.Host.ToScreen(new Vector3(world, 0f));
    }

    /// <summary>
    /// The points reach to within a hundredth of the edges and corners, in both windows, and the
    /// spot has to hold there as well as in the middle.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(1, 0.01f, 0.5f)]
    [InlineData(1, 0.99f, 0.01f)]
    [InlineData(1, 0.01f, 0.99f)]
    [InlineData(2, 0.99f, 0.99f)]
    [InlineData(2, 0.3f, 0.02f)]
    public void the_wheel_zooms_by_a_quarter_a_notch_and_the_spot_under_the_cursor_stays_under_it(int window, float u, float v)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f, width: 540, height: 960);
        var picture = window == 1 ? scene.Image1 : scene.Image2;
        var at = Inside(scene, window == 1 ? scene.Mask1 : scene.Mask2, u, v);
        var spot = Under(scene, picture, at);
        var normal = scene.Zoom.ImageNormalSize.X;

        // The notches build on each other, each a factor of 1.25: 125 × 1.25² = 195.3125, then ×
        // 1.25^0.5 ≈ 218.3, then ÷ 1.25 ≈ 174.7. Ten notches out would go far below 100, where the
        // zoom stops.
        foreach (var (notches, percent) in new[] { (1f, 125f), (2f, 195.3125f), (0.5f, 218.3f), (-1f, 174.7f), (-10f, 100f) })
        {
            Wheel(scene, at, notches);
            Assert.Equal(normal * percent / 100f, scene.Image1.Transform.LocalScale.X, normal * 0.002f);
            Assert.True(Vector2.Distance(spot, Under(scene, picture, at)) < 0.002f, $"at {percent} % the spot moved from {spot} to {Under(scene, picture, at)}");
            Assert.Equal(scene.Image1.Transform.LocalScale, scene.Image2.Transform.LocalScale);
        }
        // A label that is not fully opaque counts as hidden; otherwise its text is compared, so a
        // failure shows the percentage.
        Assert.Equal("hidden", scene.Zoom.ZoomLabel1!.Alpha >= 1f ? scene.Zoom.ZoomText1!.Text : "hidden");
    }

    [Fact]
    public void a_touchpad_pinch_zooms_by_as_much_as_the_fingers_spread_about_the_cursor_and_is_no_tap()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var at = Inside(scene, scene.Mask2, 0.8f, 0.3f);
        var spot = Under(scene, scene.Image2, at);
        var normal = scene.Zoom.ImageNormalSize.X;
        scene.Host.Input.MousePosition = at;

        // Factors multiply too: 1.5 × 1.2 = 180 %, × 3 would be 540 but is capped at 300, half of
        // that is 150, and a tenth of that is held at 100.
        foreach (var (factor, percent) in new[] { (1.5f, 150f), (1.2f, 180f), (3f, 300f), (0.5f, 150f), (0.1f, 100f) })
        {
            scene.Host.Input.Pinch = factor;
            scene.Host.Step();
            scene.Host.StepUntil(() => !scene.Zoom.IsEasing, "the pinch's zoom eased to its end");
            Assert.Equal(normal * percent / 100f, scene.Image1.Transform.LocalScale.X, normal * 0.002f);
            if (percent < 300f) Assert.True(Vector2.Distance(spot, Under(scene, scene.Image2, at)) < 0.002f, $"at {percent} % the spot moved");
        }
        scene.Host.Step();
        // The test does not put the factor back itself, yet a frame later it reads 1, no change,
        // and the scale stays where it was.
        Assert.Equal(1f, scene.Host.Engine.Input.Pinch);
        Assert.Equal(normal, scene.Image1.Transform.LocalScale.X, normal * 0.002f);
        Assert.Equal(0, scene.Game.State.Mistakes);
        // This holds even though the zoom is back at 100 %, so it does not follow the current
        // scale.
        Assert.True(scene.Zoom.IsZoomedInLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void a_right_or_middle_drag_pans_both_pictures_and_is_no_tap(bool middle)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var centre = Inside(scene, scene.Mask1, 0.5f, 0.5f);
        // Four notches give about 244 %, which leaves picture beyond the window's edges to pan
        // into.
        Wheel(scene, centre, 4f);
        var before = scene.Image1.Transform.Position;
        var time = scene.Timer.SecondsLeft;

        scene.Host.Input.MousePosition = centre;
        if (middle) scene.Host.Input.MiddleDown = true;
        else scene.Host.Input.RightDown = true;
        // The button goes down at the centre for one frame before the mouse moves, so the drag has
        // a fixed starting point.
        scene.Host.Step();
        for (var i = 1; i <= 10; i++)
        {
            scene.Host.Input.MousePosition = centre + new Vector2(6f * i, 4f * i);
            scene.Host.Step();
        }
        scene.Host.Input.MiddleDown = scene.Host.Input.RightDown = false;
        scene.Host.Step();

        var moved = scene.Image1.Transform.Position - before;
        // The mouse went 60 pixels right and 40 down; window Y grows downwards and world Y
        // upwards, hence the negative Y.
        Assert.True(moved.X > 0.1f && moved.Y < -0.05f, $"moved by {moved}");
        Assert.Equal(scene.Image1.Transform.Position - scene.Zoom.Distance, scene.Image2.Transform.Position);
        Assert.Equal(0, scene.Game.State.Mistakes);
        // The drag lasts only twelve frames, so a loss of more than a second would mean that it
        // cost time beyond the running clock.
        Assert.True(scene.Timer.SecondsLeft >= time - 1f);
    }
}
