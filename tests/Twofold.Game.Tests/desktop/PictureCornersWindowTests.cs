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
        play.StepUntil(() => !Live.Of<ZoomInZoomOut>()!.IsEasing, "the zoom step eased to its end");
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

    // The corner pieces overlap the inner half of the frame: an edge of theirs drawn grey would
    // cross its white (it did along their bottom edges, at the top corners in landscape).
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void the_frame_round_each_window_is_white_all_along_its_sides_and_top_past_the_corner_pieces(int width, int height)
    {
        using var play = new PlayWindow(level: 12, width: width, height: height);
        var camera = play.Engine.MainCamera!;
        var shot = play.Shot($"frame_sides_{width}x{height}");

        foreach (var mask in new[] { Live.Of<ZoomInZoomOut>()!.Mask1!, Live.Of<ZoomInZoomOut>()!.Mask2! })
        {
            var (from, to) = mask.WorldRect;
            var area = camera.WorldRectToScreen(from, to);
            // Every pixel across the inner half of the frame's band, which the pieces cover, from
            // near each corner (inside the frame's outer curve) to the next.
            var border = Twofold.Game.Scenes.PictureFrame.BorderShare * area.Width;
            var clear = area.Width * 0.02f;
            for (var into = 1.5f; into <= border / 2f; into++)
            {
                for (var y = area.Y + clear; y < area.Bottom - clear; y++)
                {
                    foreach (var x in new[] { area.X - into, area.Right + into })
                    {
                        Assert.True(White(shot.At(x, y)), $"the frame beside the window is {shot.At(x, y)} at ({x:0}, {y:0})");
                    }
                }
                for (var x = area.X + clear; x < area.Right - clear; x++)
                {
                    var y = area.Y - into;
                    Assert.True(White(shot.At(x, y)), $"the frame above the window is {shot.At(x, y)} at ({x:0}, {y:0})");
                }
            }
        }
    }
}
