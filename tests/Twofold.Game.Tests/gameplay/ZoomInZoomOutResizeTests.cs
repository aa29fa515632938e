using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Gameplay;

public sealed class ZoomInZoomOutResizeTests
{
    /// <summary>Wheel notches over window 1, off its middle; with <paramref name="settle"/> the frames until the step has eased to its end.</summary>
    static void Wheel(PlayedLevel scene, float notches, bool settle = true)
    {
        var (min, max) = scene.Mask1.WorldRect;
        scene.Host.Input.MousePosition = scene.Host.ToScreen(new Vector3((min * 0.7f) + (max * 0.3f), 0f));
        scene.Host.Input.Wheel = notches;
        scene.Host.Step();
        if (settle) scene.Host.StepUntil(() => !scene.Zoom.IsEasing, "the zoom step eased to its end");
    }

    static void Resize(PlayedLevel scene, int width, int height)
    {
        scene.Host.Backend.Width = width;
        scene.Host.Backend.Height = height;
        scene.Host.Step(3);
    }

    static (Vector2 Min, Vector2 Max) Screen(PlayedLevel scene, Mask window)
    {
        // Min and Max name the world corners. Pixel Y runs the other way, so Min has the larger Y
        // on screen; both sides of a comparison must therefore come from here.
        var (min, max) = window.WorldRect;
        return (scene.Host.ToScreen(new Vector3(min, 0f)), scene.Host.ToScreen(new Vector3(max, 0f)));
    }

    static void AssertClose((Vector2 Min, Vector2 Max) expected, (Vector2 Min, Vector2 Max) actual, string what)
    {
        // The worse of the two corners decides, and it must lie within one pixel.
        var off = MathF.Max(Vector2.Distance(expected.Min, actual.Min), Vector2.Distance(expected.Max, actual.Max));
        Assert.True(off < 1f, $"{what}: expected {expected}, was {actual}");
    }

    /// <summary>The point of a picture (in its own units) shown in the middle of its window.</summary>
    static Vector2 SpotInMiddle(PictureRenderer picture, Mask window)
    {
        var (min, max) = window.WorldRect;
        var local = picture.Transform.InverseTransformPoint(new Vector3((min + max) / 2f, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>Where the windows of a level never zoomed lie after the same resize, and its pictures' scale.</summary>
    static ((Vector2, Vector2) Window1, (Vector2, Vector2) Window2, Vector3 Scale) Unzoomed(int width, int height)
    {
        // A scene of its own, made and closed before the zoomed one: levels open at once on one
        // thread would share their single instances.
        using var plain = new PlayedLevel(level: 5, timeLimit: 300f);
        Resize(plain, width, height);
        return (Screen(plain, plain.Mask1), Screen(plain, plain.Mask2), plain.Image1.Transform.LocalScale);
    }

    // Notches from 100 %: none, 200 % (3.106 notches of a quarter), 300 %; and a resize while three notches are on their way.
    [Theory]
    [InlineData(0f, false, 960, 540)]
    [InlineData(3.106f, false, 960, 540)]
    [InlineData(6f, false, 960, 540)]
    [InlineData(3.106f, false, 700, 1000)]
    [InlineData(6f, false, 400, 300)]
    [InlineData(3f, true, 960, 540)]
    public void a_resize_keeps_the_zoom_and_the_spot_in_the_middle_of_the_pictures_in_windows_laid_out_as_unzoomed(float notches, bool midStep, int width, int height)
    {
        var resized = Unzoomed(width, height);
        var portrait = Unzoomed(540, 960);
        using var zoomed = new PlayedLevel(level: 5, timeLimit: 300f);
        var percent = MathF.Min(300f, 100f * MathF.Pow(1.25f, notches));
        Wheel(zoomed, notches, settle: !midStep);
        if (midStep)
        {
            zoomed.Host.Step();
            Assert.True(zoomed.Zoom.IsEasing, "the step is on its way at the resize");
        }
        else Assert.Equal(percent, zoomed.Zoom.CurScale, 0.5f);
        // Mid-step the spot is where the step is heading: the windows' middle at its end.
        var spot = midStep ? (Vector2?)null : SpotInMiddle(zoomed.Image1, zoomed.Mask1);

        Resize(zoomed, width, height);

        AssertClose(resized.Window1, Screen(zoomed, zoomed.Mask1), "window 1");
        AssertClose(resized.Window2, Screen(zoomed, zoomed.Mask2), "window 2");
        Assert.Equal(percent, zoomed.Zoom.CurScale, 0.5f);
        Assert.Equal(resized.Scale.X * percent / 100f, zoomed.Image1.Transform.LocalScale.X, resized.Scale.X * 0.002f);
        Assert.Equal(zoomed.Image1.Transform.LocalScale, zoomed.Image2.Transform.LocalScale);
        Assert.Equal(percent > 101f ? $"{(int)percent}%" : "hidden", zoomed.Zoom.ZoomLabel1!.Alpha >= 1f || zoomed.Zoom.ZoomLabel2!.Alpha >= 1f ? zoomed.Zoom.ZoomText1!.Text : "hidden");
        if (spot is { } kept)
        {
            Assert.True(Vector2.Distance(kept, SpotInMiddle(zoomed.Image1, zoomed.Mask1)) < 0.002f, $"the middle of window 1 shows {SpotInMiddle(zoomed.Image1, zoomed.Mask1)}, was {kept}");
            Assert.True(Vector2.Distance(kept, SpotInMiddle(zoomed.Image2, zoomed.Mask2)) < 0.002f, "window 2 shows the same spot of its picture");
        }

        // Zooming works on the new layout, and going back out shows the whole pictures where the layout put them.
        Wheel(zoomed, -10f);
        Assert.Equal(100f, zoomed.Zoom.CurScale);
        Assert.Equal(resized.Scale, zoomed.Image1.Transform.LocalScale);
        AssertClose(resized.Window1, Screen(zoomed, zoomed.Mask1), "window 1 zoomed out again");
        Wheel(zoomed, 2.508f);
        Assert.Equal(175f, zoomed.Zoom.CurScale, 0.5f);

        Resize(zoomed, 540, 960);
        AssertClose(portrait.Window1, Screen(zoomed, zoomed.Mask1), "window 1 back in portrait");
        AssertClose(portrait.Window2, Screen(zoomed, zoomed.Mask2), "window 2 back in portrait");
        Assert.Equal(175f, zoomed.Zoom.CurScale, 0.5f);
    }
}
