using System.Numerics;
using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Gameplay;

public sealed class ZoomEaseTests
{
    /// <summary>The point of <paramref name="picture"/> (in its own units, -0.5 to 0.5) shown at a window pixel.</summary>
    static Vector2 Under(PlayedLevel scene, PictureRenderer picture, Vector2 screen)
    {
        var local = picture.Transform.InverseTransformPoint(scene.Host.Camera.ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }

    static Vector2 Inside(PlayedLevel scene, Mask window, float u, float v)
    {
        var (min, max) = window.WorldRect;
        return scene.Host.ToScreen(new Vector3(min.X + (max.X - min.X) * u, min.Y + (max.Y - min.Y) * v, 0f));
    }

    /// <summary>Steps until the step on its way is done; the zoom in percent after each frame.</summary>
    static List<float> StepThroughEase(PlayedLevel scene, Action? eachFrame = null)
    {
        var seen = new List<float>();
        for (var frame = 0; frame < 120 && scene.Zoom.IsEasing; frame++)
        {
            scene.Host.Step();
            seen.Add(scene.Image1.Transform.LocalScale.X / scene.Zoom.ImageNormalSize.X * 100f);
            eachFrame?.Invoke();
        }
        Assert.False(scene.Zoom.IsEasing, "the step never ended");
        return seen;
    }

    /// <summary>Picture 1 covers its window (the pan bounds), picture 2 follows it, and the zoom is within 100–300 %.</summary>
    static void AssertWithinBounds(PlayedLevel scene)
    {
        var (pictureMin, pictureMax) = scene.Image1.Bounds;
        var (windowMin, windowMax) = scene.Mask1.WorldRect;
        const float Slack = 1e-4f;
        Assert.True(pictureMin.X <= windowMin.X + Slack && pictureMin.Y <= windowMin.Y + Slack && pictureMax.X >= windowMax.X - Slack && pictureMax.Y >= windowMax.Y - Slack,
            $"picture 1 {pictureMin}..{pictureMax} leaves window 1 {windowMin}..{windowMax} uncovered");
        var percent = scene.Image1.Transform.LocalScale.X / scene.Zoom.ImageNormalSize.X * 100f;
        Assert.InRange(percent, 100f - 0.01f, 300f + 0.01f);
        Assert.Equal(scene.Image1.Transform.LocalScale, scene.Image2.Transform.LocalScale);
        Assert.True(Vector3.Distance(scene.Image1.Transform.Position - scene.Zoom.Distance, scene.Image2.Transform.Position) < 1e-4f, "picture 2 follows picture 1");
    }

    public enum Source { WheelOverWindow1, WheelOverWindow2, PlusKey, TouchpadPinch }

    [Theory]
    [InlineData(Source.WheelOverWindow1, 125f)]
    [InlineData(Source.WheelOverWindow2, 125f)]
    [InlineData(Source.PlusKey, 125f)]
    [InlineData(Source.TouchpadPinch, 150f)]
    public void a_zoom_step_eases_over_a_few_frames_and_the_spot_under_the_cursor_stays_under_it_throughout(Source source, float percent)
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var overWindow2 = source == Source.WheelOverWindow2;
        var picture = overWindow2 ? scene.Image2 : scene.Image1;
        // The keys zoom about the middle of the first window.
        var at = source == Source.PlusKey ? Inside(scene, scene.Mask1, 0.5f, 0.5f) : Inside(scene, overWindow2 ? scene.Mask2 : scene.Mask1, 0.3f, 0.65f);
        var spot = Under(scene, picture, at);
        scene.Host.Input.MousePosition = at;

        switch (source)
        {
            case Source.PlusKey: scene.Host.Input.KeysDown.Add(Key.Plus); break;
            case Source.TouchpadPinch: scene.Host.Input.Pinch = 1.5f; break;
            default: scene.Host.Input.Wheel = 1f; break;
        }
        scene.Host.Step();
        scene.Host.Input.KeysDown.Remove(Key.Plus);
        var first = scene.Image1.Transform.LocalScale.X / scene.Zoom.ImageNormalSize.X * 100f;
        var seen = StepThroughEase(scene, () =>
        {
            Assert.True(Vector2.Distance(spot, Under(scene, picture, at)) < 0.002f, $"the spot moved to {Under(scene, picture, at)} from {spot}");
            AssertWithinBounds(scene);
        });

        // Not a jump: the first frame is part of the way, each frame further, about 120 ms in all.
        Assert.InRange(first, 100.5f, percent - 1f);
        Assert.Equal(seen.OrderBy(p => p), seen);
        Assert.InRange(seen.Count + 1, 6, 9);
        Assert.Equal(percent, seen[^1], 0.01f);
        Assert.Equal($"{(int)percent}%", scene.Zoom.ZoomText1!.Text);
        Assert.True(Vector2.Distance(spot, Under(scene, picture, at)) < 0.002f);
    }

    [Fact]
    public void quick_notches_add_up_to_the_cap_and_the_cap_and_the_windows_hold_on_every_frame_in_and_out()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        var normal = scene.Zoom.ImageNormalSize.X;
        // Near a corner, where the pictures must be held over the windows as they grow and shrink.
        scene.Host.Input.MousePosition = Inside(scene, scene.Mask1, 0.03f, 0.97f);
        for (var notch = 0; notch < 7; notch++)
        {
            scene.Host.Input.Wheel = 1f;
            scene.Host.Step();
            scene.Host.Input.Wheel = 0f;
            scene.Host.Step();
            AssertWithinBounds(scene);
            Assert.True(scene.Zoom.IsEasing, $"a notch every other frame keeps the step on its way (notch {notch})");
        }
        StepThroughEase(scene, () => AssertWithinBounds(scene));
        Assert.Equal(normal * 3f, scene.Image1.Transform.LocalScale.X, normal * 1e-4f);
        Assert.Equal("300%", scene.Zoom.ZoomText1!.Text);

        scene.Host.Input.MousePosition = Inside(scene, scene.Mask2, 0.9f, 0.1f);
        scene.Host.Input.Wheel = -10f;
        scene.Host.Step();
        scene.Host.Input.Wheel = 0f;
        StepThroughEase(scene, () => AssertWithinBounds(scene));
        Assert.Equal(normal, scene.Image1.Transform.LocalScale.X);
        Assert.True(Vector3.Distance(scene.Zoom.StartPos, scene.Image1.Transform.Position) < 1e-4f, "picture 1 back where the level put it");
        Assert.Equal(0f, scene.Zoom.ZoomLabel1!.Alpha);
    }

    [Fact]
    public void taps_while_a_step_is_on_its_way_land_on_the_difference_shown_under_them()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 300f);
        // Near the top of window 1, above the differences, so that they move while the step eases and stay in view.
        var at = Inside(scene, scene.Mask1, 0.5f, 0.95f);
        scene.Host.Input.MousePosition = at;
        foreach (var (index, notches) in new[] { (1, 1f), (2, 1f), (3, -1f) })
        {
            scene.Host.Input.Wheel = notches;
            scene.Host.Step();
            scene.Host.Input.Wheel = 0f;
            scene.Host.Step();
            Assert.True(scene.Zoom.IsEasing, "mid-step");
            var (min, max) = scene.Mask1.WorldRect;
            var centre = scene.Image1.Transform.TransformPoint(new Vector3(PlayedLevel.DifferenceCentres[index], 0f));
            Assert.True(centre.X > min.X && centre.X < max.X && centre.Y > min.Y && centre.Y < max.Y, $"difference {index} in view");

            // Down and, a frame later, up just inside the difference's corner that the next frame of
            // the step pulls out from under a still finger (the corner toward the point that stays
            // when zooming in, away from it when zooming out), each where it shows as the button
            // goes: the release is tested against the pictures as they were drawn, not as the next frame leaves them.
            var toStill = Vector2.Normalize(new Vector2(0f, 0.45f) - PlayedLevel.DifferenceCentres[index]);
            var edge = new Vector2(MathF.Sign(toStill.X), MathF.Sign(toStill.Y)) * (notches > 0 ? 0.049f : -0.049f);
            Vector2 JustInside() => scene.On(scene.Image1, PlayedLevel.DifferenceCentres[index] + edge);
            scene.Host.Press(JustInside());
            scene.Host.Release(JustInside());

            Assert.True(scene.Game.State.Found[index], $"difference {index} found mid-step");
            Assert.Equal(0, scene.Game.State.Mistakes);
            StepThroughEase(scene);
        }
    }
}
