using Twofold.Game.Gameplay;
using System.Numerics;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class PictureCornersWindowTests
{
    static bool White((int R, int G, int B) c) => c.R >= 245 && c.G >= 245 && c.B >= 245;

    // Level 12's picture corners are awning blue and counter brown: nothing there is white
    // unless the frame covers it.
    [WindowTheory]
    [InlineData(1f)]
    [InlineData(3f)]
    public void the_pictures_corners_are_rounded_off_by_their_frames_and_nothing_square_sticks_out(float zoom)
    {
        using var play = new PlayWindow(level: 12);
        var game = play.Game;
        var camera = play.Engine.MainCamera!;
        var (min, max) = Live.Of<ZoomInZoomOut>()!.Mask1!.WorldRect;
        Live.Of<ZoomInZoomOut>()!.ZoomAbout(zoom, camera.WorldToScreen(new Vector3((min + max) / 2f, 0f)));
        play.Step(3);

        var shot = play.Shot();

        if (zoom > 1f) Assert.Equal(zoom * 100f, Live.Of<ZoomInZoomOut>()!.CurScale, 0.5f);
        foreach (var mask in new[] { Live.Of<ZoomInZoomOut>()!.Mask1!, Live.Of<ZoomInZoomOut>()!.Mask2! })
        {
            var (from, to) = mask.WorldRect;
            var area = camera.WorldRectToScreen(from, to);
            foreach (var (x, y, dx, dy) in new[] { (area.X, area.Y, 1, 1), (area.Right, area.Y, -1, 1), (area.X, area.Bottom, 1, -1), (area.Right, area.Bottom, -1, -1) })
            {
                var corner = shot.At(x + 2 * dx, y + 2 * dy);
                Assert.True(White(corner), $"the picture shows square at its corner ({x}, {y}): {corner}");
                // Out from the window's corner, under the frame's width but past its outer curve.
                var outside = shot.At(x - 2.5f * dx, y - 2.5f * dy);
                Assert.False(White(outside), $"something white sticks out past the frame's curve at ({x}, {y})");
            }
        }
    }
}
