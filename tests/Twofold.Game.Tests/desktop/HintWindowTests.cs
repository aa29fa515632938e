using System.Numerics;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class HintWindowTests
{
    // Level 30's first difference lies near the lower edge of its pictures: its light circle, as
    // large as it pulses, reaches past the windows over the frames and the background beside
    // them, which must show as they did before the hint.
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void a_hinted_difference_at_a_pictures_edge_lights_nothing_outside_the_pictures(int width, int height)
    {
        using var play = new PlayWindow(level: 30, width: width, height: height);
        var camera = play.Engine.MainCamera!;
        var zoom = Live.Of<ZoomInZoomOut>()!;
        var windows = new[] { zoom.Mask1!, zoom.Mask2! }.Select(m => camera.WorldRectToScreen(m.WorldRect.Min, m.WorldRect.Max)).ToArray();
        var before = play.Shot();

        var hints = Live.Of<HintManager>()!;
        hints.ShowHint();
        // Several frames, so the circles are seen across their pulse and not only at its smallest.
        var shots = Enumerable.Range(0, 4).Select(i => { play.Step(10); return play.Shot($"hint_edge_{width}x{height}_{i}"); }).ToArray();

        Assert.Equal(2, hints.HintCircleList.Count);
        foreach (var circle in hints.HintCircleList)
        {
            var centre = circle.Transform.Position;
            var radius = circle.Transform.LocalScale.X * 0.6f;
            var box = camera.WorldRectToScreen(new Vector2(centre.X - radius, centre.Y - radius), new Vector2(centre.X + radius, centre.Y + radius));
            var outside = 0;
            var lit = 0;
            for (var y = MathF.Max(0f, box.Y); y < MathF.Min(height, box.Bottom); y++)
            {
                for (var x = MathF.Max(0f, box.X); x < MathF.Min(width, box.Right); x++)
                {
                    if (windows.Any(w => w.Contains(x, y))) continue;
                    outside++;
                    if (shots.Any(s => Distance(s.At(x, y), before.At(x, y)) > 24)) lit++;
                }
            }
            Assert.True(outside > 0, $"the circle at {centre} lies inside its picture: the level no longer shows the case");
            Assert.True(lit == 0, $"{lit} of the {outside} pixels outside the pictures around the circle at {centre} changed with the hint");
        }
    }

    static int Distance((int R, int G, int B) a, (int R, int G, int B) b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
