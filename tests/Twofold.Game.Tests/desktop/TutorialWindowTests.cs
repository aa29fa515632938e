/*
 * Plays the whole tutorial in one go, at a narrow and a wide window size: find the circled
 * difference, zoom with two wheel notches, find another, use the hint, then finish the level. Each
 * step waits for the game's own state before the next input, because every click is aimed at where
 * a difference stands at that moment. At the end the completed panel must be up, the tutorial
 * stored as done and no exception counted.
 */
using System.Numerics;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The tutorial on a fresh install in a real window, played with the mouse and its wheel through the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class TutorialWindowTests
{
    [WindowTheory]
    [InlineData(340, 600)]
    [InlineData(1280, 720)]
    public void the_tutorial_is_played_through_with_clicks_and_two_wheel_notches_far_from_the_circled_difference(int width, int height)
    {
        using var window = new RealWindow(runWorkInline: true, width: width, height: height);
        // The scene builders have to be registered before the home scene is loaded. No button is
        // pressed after that: with nothing stored, the game reaches the tutorial level by itself.
        SceneBuilders.Register(window.Engine, TestServices.Offline(window.Engine));
        window.Engine.Scenes.LoadNow(GameScenes.Home);
        window.Engine.SkipSplash();
        window.StepUntil(() => Live.Of<GameManager>() is { State.IsFocused: true }, "the first step's hint");
        var game = Live.Of<GameManager>()!;
        var steps = game.Tutorial!;
        var zoom = Live.Of<ZoomInZoomOut>()!;
        var loader = game.Loader!;
        window.Step(30);
        window.Shot($"tutorial-{width}x{height}-1-find");

        window.Click(window.InWindow(loader.DiffList[game.State.FocusedDifference].Transform.Position));
        window.StepUntil(() => steps.ZoomFinger!.ActiveSelf, "the zoom step's hands");
        var (min, max) = zoom.Mask1!.WorldRect;
        // A point 4% in from the left and 4% down from the top of the first picture's window;
        // world y grows upwards, so a mask from 0 to 10 gives (0.4, 9.6).
        window.MoveTo(window.InWindow(new Vector3(min.X + (max.X - min.X) * 0.04f, max.Y - (max.Y - min.Y) * 0.04f, 0f)));
        for (var notch = 1; notch <= 2; notch++)
        {
            var before = zoom.CurScale;
            window.Pointer.WheelNotchUp();
            // Waiting for the easing to end lets the next notch start from a settled scale, so its
            // own rise can be told apart.
            window.StepUntil(() => zoom.CurScale > before && !zoom.IsEasing, $"wheel notch {notch} zoomed in");
        }
        Assert.True(steps.Conditions[0], $"two notches zoomed to {zoom.CurScale} %");
        window.Step(20);
        window.Shot($"tutorial-{width}x{height}-2-zoomed");
        foreach (var circle in window.Engine.FindObjectsOfType<PictureRenderer>().Where(r => r.Object.Name == "AnimatedHintCircle"))
        {
            var (from, to) = circle.Bounds;
            // Each picture has its own circle, so the circle's parent decides which mask it must
            // stay inside.
            var (inner, outer) = (circle.Transform.Parent == game.Image1!.Transform ? zoom.Mask1 : zoom.Mask2!).WorldRect;
            Assert.True(from.X >= inner.X && from.Y >= inner.Y && to.X <= outer.X && to.Y <= outer.Y, $"the circle {from}-{to} leaves its window {inner}-{outer}");
        }

        window.Click(window.InWindow(loader.DiffList[1].Transform.Position));
        // The zoom must have run back out as well, since the pictures move until then.
        window.StepUntil(() => steps.TutorialPhase == TutorialPhase.useHint && steps.HintButtonFinger!.Object.ActiveSelf && !zoom.IsZoomingOut, "the last step's hand");
        window.Step(20);
        window.Shot($"tutorial-{width}x{height}-3-hint");
        window.Click("HintButton");
        window.StepUntil(() => steps.TutorialPhase == TutorialPhase.done && game.State.IsFocused, "the hint shown and the steps done");

        while (!game.State.IsOver)
        {
            // A focused difference is clicked first, here the one the hint has just shown; after
            // that the next unfound one.
            var next = game.State.IsFocused ? game.State.FocusedDifference : game.State.NextUnfound;
            window.Click(window.InWindow(loader.DiffList[next].Transform.Position));
            window.Step(10);
        }
        window.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the completed panel");
        window.Step(240);
        window.Shot($"tutorial-{width}x{height}-4-completed");
        Assert.False(steps.HintButtonFinger!.Object.ActiveSelf);
        Assert.True(window.Engine.Store.IsOn(StoredKeys.Tutorial));
        Assert.Equal(0, window.Engine.ExceptionCount);
    }
}
