/*
 * Plays level 12 until its time runs out with two differences found, clicks retry, and compares
 * screenshots around each difference to see which were outlined. The shot taken before the
 * time-out is the reference: an area around a missed difference must have changed a lot, one
 * around a found difference hardly at all. That only works if the two found lie clear of the
 * others, which StandingApart ensures using the same Around areas that are compared later. The
 * outlines belong to the old level, so they are measured before waiting for the new GameManager.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Desktop;

/// <summary>A built-in level timed out in a real window, with two differences found: retry is clicked and what was missed shows.</summary>
[Collection(WindowCollection.Name)]
public sealed class MissedDifferencesWindowTests
{
    [WindowTheory]
    [InlineData(false, 540, 960)]
    [InlineData(true, 540, 960)]
    [InlineData(true, 960, 540)]
    public void after_a_time_out_retry_first_outlines_the_missed_differences_on_both_pictures(bool zoomed, int width, int height)
    {
        using var play = new PlayWindow(level: 12, width, height);
        var name = (zoomed ? "missed-zoomed" : "missed") + (width > height ? "-landscape" : "");
        var game = play.Game;
        var loader = game.Loader!;
        // The list is made at once because the areas depend on the camera and the zoom, and the
        // same two numbers are needed again after both have been in use.
        var found = StandingApart(play, loader.DiffList, loader.DiffList2).Take(2).ToList();
        Assert.True(found.Count == 2, "level 12 has no two differences whose outlines stay clear of the others");
        foreach (var i in found) play.Click(play.InWindow(loader.DiffList[i].Transform.Position));
        // The finds' own effects need time to end, or they would be in the reference shot and
        // count as changes later.
        play.Step(90);
        var before = play.Shot(name + "-before");
        // The zoom comes after the reference shot, so the comparison can only hold if the pictures
        // are back at their first scale when the outlines show.
        if (zoomed) Live.Of<ZoomInZoomOut>()!.ZoomAbout(1.75f, play.InWindow(loader.DiffList[0].Transform.Position));

        Live.Of<Twofold.Game.Gameplay.Timer>()!.SecondsLeft = 0.2f;
        play.StepUntil(() => Live.Of<Twofold.Game.Gameplay.Timer>()!.FailPanel!.ActiveSelf, "the time-out panel");
        play.Step(20);
        play.Shot(name + "-panel");
        play.Click(Live.Of<Twofold.Game.Gameplay.Timer>()!.FailPanel!.GetComponentsInChildren<Button>().Single(b => b.Object.Name == "RetryButton").Object);
        play.Step(30);
        var shown = play.Shot(name + "-shown");

        for (var i = 0; i < loader.DiffList.Count; i++)
        {
            foreach (var rectangle in new[] { loader.DiffList[i], loader.DiffList2[i] })
            {
                // The two limits, 60 and 300 pixels, lie well apart, so a little stray change is
                // not taken for an outline.
                var changed = shown.PixelsDifferentFrom(before, Around(play, rectangle), 40);
                if (found.Contains(i)) Assert.True(changed < 60, $"found difference {i} changed in {changed} pixels");
                else Assert.True(changed > 300, $"missed difference {i} is outlined in only {changed} pixels");
            }
        }
        play.StepUntil(() => Live.Of<GameManager>() != game, "the level again");
        Assert.Equal(0, play.Engine.ExceptionCount);
    }

    /// <summary>The differences whose outlined areas, on both pictures, come near no other difference's: found, they must not change at all.</summary>
    static IEnumerable<int> StandingApart(PlayWindow play, IReadOnlyList<SceneObject> first, IReadOnlyList<SceneObject> second)
    {
        // The first picture's areas come first, then the second's: with five differences, number 1
        // owns areas 1 and 6.
        var areas = first.Concat(second).Select(r => Around(play, r)).ToList();
        for (var i = 0; i < first.Count; i++)
        {
            var own = new[] { areas[i], areas[first.Count + i] };
            var others = areas.Where((_, k) => k != i && k != first.Count + i);
            if (!own.Any(a => others.Any(o => Overlap(a, o)))) yield return i;
        }
    }

    /// <summary>
    /// Areas that only touch do not overlap: one ending at x = 10 and one starting there are apart.
    /// </summary>
    static bool Overlap(ScreenRect a, ScreenRect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>The window area of a difference rectangle with a margin as wide as its outline reaches.</summary>
    static ScreenRect Around(PlayWindow play, SceneObject rectangle)
    {
        var centre = rectangle.Transform.Position;
        var half = rectangle.Transform.LossyScale / 2f;
        var area = play.Engine.MainCamera!.WorldRectToScreen(new Vector2(centre.X - half.X, centre.Y - half.Y), new Vector2(centre.X + half.X, centre.Y + half.Y));
        const float Margin = 22f;
        // The margin is added on both sides, so an area of 100 x 60 becomes 144 x 104.
        return new ScreenRect(area.X - Margin, area.Y - Margin, area.Width + 2f * Margin, area.Height + 2f * Margin);
    }
}
