using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Gameplay;

public sealed class ZoomInZoomOutResizeTests
{
    static void Wheel(PlayedLevel scene, float notches)
    {
        var (min, max) = scene.Mask1.WorldRect;
        scene.Host.Input.MousePosition = scene.Host.ToScreen(new Vector3((min * 0.7f) + (max * 0.3f), 0f));
        scene.Host.Input.Wheel = notches;
        scene.Host.Step();
    }

    static void Resize(PlayedLevel scene, int width, int height)
    {
        scene.Host.Backend.Width = width;
        scene.Host.Backend.Height = height;
        scene.Host.Step(3);
    }

    static (Vector2 Min, Vector2 Max) Screen(PlayedLevel scene, Mask window)
    {
        var (min, max) = window.WorldRect;
        return (scene.Host.ToScreen(new Vector3(min, 0f)), scene.Host.ToScreen(new Vector3(max, 0f)));
    }

    static void AssertClose((Vector2 Min, Vector2 Max) expected, (Vector2 Min, Vector2 Max) actual, string what)
    {
        var off = MathF.Max(Vector2.Distance(expected.Min, actual.Min), Vector2.Distance(expected.Max, actual.Max));
        Assert.True(off < 1f, $"{what}: expected {expected}, was {actual}");
    }

    // Notches from 100 %: none, 175 % (2.5 notches of a quarter), 300 %.
    [Theory]
    [InlineData(0f, 960, 540)]
    [InlineData(2.508f, 960, 540)]
    [InlineData(6f, 960, 540)]
    [InlineData(2.508f, 700, 1000)]
    [InlineData(6f, 400, 300)]
    public void after_a_resize_at_any_zoom_the_windows_are_laid_out_as_unzoomed_and_the_pictures_fill_them_again(float notches, int width, int height)
    {
        using var zoomed = new PlayedLevel(level: 5, timeLimit: 300f);
        using var plain = new PlayedLevel(level: 5, timeLimit: 300f);
        Wheel(zoomed, notches);

        Assert.Equal(notches == 0f ? 0f : MathF.Min(300f, 100f * MathF.Pow(1.25f, notches)), zoomed.Zoom.curScale, 0.5f);
        Resize(zoomed, width, height);
        Resize(plain, width, height);

        AssertClose(Screen(plain, plain.Mask1), Screen(zoomed, zoomed.Mask1), "window 1");
        AssertClose(Screen(plain, plain.Mask2), Screen(zoomed, zoomed.Mask2), "window 2");
        Assert.Equal(plain.Image1.Transform.LocalScale, zoomed.Image1.Transform.LocalScale);
        Assert.Equal(100f, zoomed.Zoom.curScale);

        // Zooming works on the new layout, and going back out shows the whole pictures in their windows.
        Wheel(zoomed, 2.508f);
        Assert.Equal(175f, zoomed.Zoom.curScale, 0.5f);
        AssertClose(Screen(plain, plain.Mask1), Screen(zoomed, zoomed.Mask1), "window 1 zoomed again");
        Wheel(zoomed, -10f);
        Assert.Equal(plain.Image1.Transform.Position, zoomed.Image1.Transform.Position);

        Resize(zoomed, 540, 960);
        Resize(plain, 540, 960);
        AssertClose(Screen(plain, plain.Mask1), Screen(zoomed, zoomed.Mask1), "window 1 back in portrait");
    }
}
