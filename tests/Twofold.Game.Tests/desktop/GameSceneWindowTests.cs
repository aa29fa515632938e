/*
 * Loads level 12 in a real window and checks in a screenshot that both pictures are drawn at a
 * fair size and hold a varied image rather than a blank area.
 */
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class GameSceneWindowTests
{
    [WindowFact]
    public void a_built_in_level_loads_in_a_real_window_and_both_pictures_are_on_screen()
    {
        using var window = new RealWindow(new TurboJpegCodec(new SkiaImageCodec()), runWorkInline: true);
        var game = window.StartLevel(12);

        var shot = window.Shot();

        Assert.Equal(0, window.Engine.ExceptionCount);
        foreach (var picture in new[] { game.Image1!, game.Image2! })
        {
            var (min, max) = picture.Bounds;
            var area = window.Engine.MainCamera!.WorldRectToScreen(min, max);
            Assert.True(area.Width > 400 && area.Height > 300, $"the picture is drawn {area.Width} x {area.Height}");
            // Eight pixels are cut from each side to keep the picture's edges out of the counts:
            // 400 by 300 becomes 384 by 284.
            var inner = new ScreenRect(area.X + 8, area.Y + 8, area.Width - 16, area.Height - 16);
            Assert.Null(shot.Count(inner, Color.White, 4) > inner.Width * inner.Height / 2 ? "mostly white" : null);
            Assert.True(shot.DistinctColoursIn(inner) > 40, "the picture area shows no picture");
        }
    }
}
