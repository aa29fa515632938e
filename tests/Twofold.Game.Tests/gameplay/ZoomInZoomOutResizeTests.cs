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

    /// <summary>Where the windows of a level never zoomed lie after the same resize, and its pictures' scale.</summary>
    static ((Vector2, Vector2) Window1, (Vector2, Vector2) Window2, Vector3 Scale) Unzoomed(int width, int height)
    {
        // A scene of its own, made and closed before the zoomed one: levels open at once on one
        // thread would share their single instances.
        using var plain = new PlayedLevel(level: 5, timeLimit: 300f);
        Resize(plain, width, height);
        return (Screen(plain, plain.Mask1), Screen(plain, plain.Mask2), plain.Image1.Transform.LocalScale);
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
        var resized = Unzoomed(width, height);
        var portrait = Unzoomed(540, 960);
        using var zoomed = new PlayedLevel(level: 5, timeLimit: 300f);
        Wheel(zoomed, notches);

        Assert.Equal(MathF.Min(300f, 100f * MathF.Pow(1.25f, notches)), zoomed.Zoom.CurScale, 0.5f);
        Resize(zoomed, width, height);

        AssertClose(resized.Window1, Screen(zoomed, zoomed.Mask1), "window 1");
        AssertClose(resized.Window2, Screen(zoomed, zoomed.Mask2), "window 2");
        Assert.Equal(resized.Scale, zoomed.Image1.Transform.LocalScale);
        Assert.Equal(100f, zoomed.Zoom.CurScale);

        // Zooming works on the new layout, and going back out shows the whole pictures in their windows.
        var start = zoomed.Image1.Transform.Position;
        Wheel(zoomed, 2.508f);
        Assert.Equal(175f, zoomed.Zoom.CurScale, 0.5f);
        AssertClose(resized.Window1, Screen(zoomed, zoomed.Mask1), "window 1 zoomed again");
        Wheel(zoomed, -10f);
        Assert.True(Vector3.Distance(start, zoomed.Image1.Transform.Position) < 1e-4f, $"picture 1 at {zoomed.Image1.Transform.Position}, laid out at {start}");
        Assert.Equal(resized.Scale, zoomed.Image1.Transform.LocalScale);

        Resize(zoomed, 540, 960);
        AssertClose(portrait.Window1, Screen(zoomed, zoomed.Mask1), "window 1 back in portrait");
        AssertClose(portrait.Window2, Screen(zoomed, zoomed.Mask2), "window 2 back in portrait");
    }
}
