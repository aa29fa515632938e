using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class HintWindowTests
{
    // The difference lit is the one nearest a picture's edge, the others found first with real
    // clicks: its light circle, as large as it pulses, reaches past the windows over the frames
    // and the background beside them, which must show as they did before the hint.
    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void a_hinted_difference_at_a_pictures_edge_lights_nothing_outside_the_pictures(int width, int height)
    {
        using var play = new PlayWindow(level: 30, width: width, height: height);
        var camera = play.Engine.MainCamera!;
        var zoom = Live.Of<ZoomInZoomOut>()!;
        var loader = Live.Of<LevelLoader>()!;
        var checker = Live.Of<CompletenessChecker>()!;
        var hints = Live.Of<HintManager>()!;
        var edge = Enumerable.Range(0, loader.CircleList.Count).MaxBy(i => Overhang(loader.CircleList[i].Transform.Position, zoom.Mask1!));
        foreach (var i in Enumerable.Range(0, loader.DiffList.Count).Where(i => i != edge))
        {
            play.Click(play.InWindow(loader.DiffList[i].Transform.Position));
        }
        // The boxes tick in the order differences are found, not by the differences' numbers.
        play.StepUntil(() => checker.CompletenessList.Count(box => box.ActiveSelf) == loader.DiffList.Count - 1, "every other difference ticked off");
        // Each window and the pixel or two of its edge that the darkening shares with the frame.
        var windows = new[] { zoom.Mask1!, zoom.Mask2! }.Select(m => camera.WorldRectToScreen(m.WorldRect.Min, m.WorldRect.Max)).Select(r => new ScreenRect(r.X - 2f, r.Y - 2f, r.Width + 4f, r.Height + 4f)).ToArray();
        var before = play.Shot($"hint_edge_{width}x{height}_before");

        hints.ShowHint();
        // Several frames, so the circles are seen across their pulse and not only at its smallest.
        var shots = Enumerable.Range(0, 4).Select(i => { play.Step(10); return play.Shot($"hint_edge_{width}x{height}_{i}"); }).ToArray();

        Assert.Equal(2, hints.HintCircleList.Count);
        foreach (var circle in hints.HintCircleList)
        {
            var centre = circle.Transform.Position;
            var radius = circle.Transform.LocalScale.X * CircleReach;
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

    /// <summary>Half the circle's width, and a little more for its pulse and glow.</summary>
    const float CircleReach = 0.6f;

    // How far a circle at this point would reach past the window's nearest side (negative inside).
    static float Overhang(Vector3 at, Mask window)
    {
        var (min, max) = window.WorldRect;
        var reach = Live.Of<HintManager>()!.HintCircle!.Transform.LocalScale.X * CircleReach;
        return reach - new[] { at.X - min.X, max.X - at.X, at.Y - min.Y, max.Y - at.Y }.Min();
    }

    static int Distance((int R, int G, int B) a, (int R, int G, int B) b) => Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));
}
