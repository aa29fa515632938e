/*
 * Checks what happens between pressing retry or home on the time-out panel and the action itself:
 * the differences not found are outlined on both pictures for a moment, then the level starts
 * again or the home scene opens. TimedOut plays a level up to the open panel, Press chooses a
 * button by tap or key, OutlinedOn reads the outlines back as difference indexes, and Left tells
 * when the action has gone through. The GameManager has to be remembered before the press, because
 * a retry is recognised by another instance taking its place.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

public sealed class MissedDifferencesTests
{
    /// <summary>Differences 1 and 3 are found (one on each picture) before the countdown runs out.</summary>
    static readonly int[] Found = [1, 3];
    /// <summary>
    /// The rest of the five indexes once Found is taken out; the two arrays must change together.
    /// </summary>
    static readonly int[] Missed = [0, 2, 4];

    public enum Way { Tap, Key }

    /// <summary>A level of five differences, two found, timed out at 100 % or zoomed in.</summary>
    static PlayedLevel TimedOut(bool zoomed = false)
    {
        // The finds and the zoom come while the countdown still has most of its 20 seconds; only
        // then is it cut to half a second, so the level cannot end early.
        var scene = new PlayedLevel(level: 5, timeLimit: 20f);
        scene.Tap(scene.Difference1(Found[0]));
        scene.Tap(scene.Difference2(Found[1]));
        if (zoomed)
        {
            scene.Host.PressKey(Key.Plus);
            scene.Host.PressKey(Key.Plus);
            scene.Host.StepUntil(() => !scene.Zoom.IsEasing, "zoomed in");
        }
        scene.Timer.SecondsLeft = 0.5f;
        scene.Host.StepUntil(() => scene.FailPanel.ActiveSelf, "the time-out panel");
        scene.Host.Step(5);
        return scene;
    }

    static MissedDifferences Missing(PlayedLevel scene) => scene.Engine.FindObjectOfType<MissedDifferences>()!;

    /// <summary>
    /// Inactive children are included because the buttons are also looked up after the panel has
    /// closed. Single throws when the name is absent or doubled.
    /// </summary>
    static Button PanelButton(PlayedLevel scene, string name) =>
        scene.FailPanel.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Object.Name == name);

    /// <summary>
    /// On the panel Return stands for retry and Escape for going home. A tap goes to the centre of
    /// the button's window rectangle: with X 100 and a width of 80 that is 140.
    /// </summary>
    static void Press(PlayedLevel scene, string button, Way way)
    {
        if (way == Way.Key) scene.Host.PressKey(button == "RetryButton" ? Key.Return : Key.Escape);
        else
        {
            var rect = PanelButton(scene, button).Object.GetComponent<UiRect>()!.WindowRect;
            scene.Tap(new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        }
    }

    /// <summary>The outlines on screen over one picture, as the indexes of the rectangles they surround.</summary>
    static List<int> OutlinedOn(PlayedLevel scene, List<SceneObject> rectangles)
    {
        // Outlines and rectangles share a parent per picture, so the first rectangle's parent
        // picks out the picture. An outline is matched by exactly equal local position and scale;
        // one that surrounds no rectangle becomes -1 and fails the comparison. The result keeps
        // the order of Outlines, so the tests also expect ascending indexes.
        var parent = rectangles[0].Transform.Parent;
        return Missing(scene).Outlines
            .Where(o => o.ActiveInHierarchy && o.Transform.Parent == parent)
            .Select(o => rectangles.FindIndex(r => r.Transform.LocalPosition == o.Transform.LocalPosition && r.Transform.LocalScale == o.Transform.LocalScale))
            .ToList();
    }

    /// <summary>
    /// While the scenes change there may be no live GameManager; that counts as not yet left, and
    /// so does the old one still being there.
    /// </summary>
    static bool Left(PlayedLevel scene, GameManager first, string button) => button == "RetryButton"
        ? Live.Of<GameManager>() is { } now && now != first
        : scene.Engine.Scenes.ActiveIndex == GameScenes.Home;

    /// <summary>
    /// The rows mix button, way of pressing and zoom, so each button is pressed once from a zoomed
    /// level and once from a level at its normal size.
    /// </summary>
    [Theory]
    [InlineData("RetryButton", Way.Tap, false)]
    [InlineData("RetryButton", Way.Key, true)]
    [InlineData("ReturnHomeButton", Way.Tap, true)]
    [InlineData("ReturnHomeButton", Way.Key, false)]
    public void retrying_or_leaving_first_shows_exactly_the_missed_differences_on_both_whole_pictures_then_goes_on(string button, Way way, bool zoomed)
    {
        using var scene = TimedOut(zoomed);
        scene.Engine.CheckStillFrames = true;
        // Taken before the press, since scene.Game is compared later with whichever manager is
        // live by then.
        var first = scene.Game;
        var level = scene.Levels.LevelNum;

        Press(scene, button, way);
        scene.Host.Step();

        Assert.False(scene.FailPanel.ActiveSelf);
        Assert.Equal(Missed, OutlinedOn(scene, scene.Loader.DiffList));
        Assert.Equal(Missed, OutlinedOn(scene, scene.Loader.DiffList2));
        Assert.All(Found, i => Assert.True(scene.Loader.CircleList[i].ActiveSelf));
        // Both pictures must be back at their normal size one frame after the press, or a missed
        // difference could lie outside the zoomed view.
        Assert.Equal(scene.Zoom.ImageNormalSize, scene.Image1.Transform.LocalScale);
        Assert.Equal(scene.Zoom.ImageNormalSize, scene.Image2.Transform.LocalScale);

        // The moment lasts: nothing has started to cover the level yet.
        scene.Host.Step((int)((MissedDifferences.ShowSeconds - 0.1f) * 60f));
        Assert.Same(first, Live.Of<GameManager>());
        Assert.Equal(0f, scene.Cover.Canvas!.Alpha);
        Assert.Null(scene.Engine.Changes.FirstUnmarkedChange);

        // The last tenth of a second of the moment and the scene change must fit into 120 frames.
        scene.Host.StepUntil(() => Left(scene, first, button), button == "RetryButton" ? "the level again" : "the home scene", 120);
        // Neither button moves the player to another level.
        Assert.Equal(level, scene.Levels.LevelNum);
        Assert.Equal(0, scene.Engine.ExceptionCount);
    }

    /// <summary>
    /// A null key means that the moment is skipped by a tap on an empty spot. Return and Escape
    /// choose a button while the panel is open, but here they only skip: Escape after retry still
    /// retries, and Return after home still goes home.
    /// </summary>
    [Theory]
    [InlineData("RetryButton", null)]
    [InlineData("ReturnHomeButton", null)]
    [InlineData("RetryButton", Key.Space)]
    [InlineData("ReturnHomeButton", Key.Return)]
    [InlineData("RetryButton", Key.Escape)]
    public void a_click_or_a_key_ends_the_moment_early_and_the_panel_cannot_be_pressed_again_meanwhile(string button, Key? skip)
    {
        using var scene = TimedOut();
        var first = scene.Game;
        // Both counts are read before the press, so the assertions at the end compare differences
        // and do not depend on what the scene did while loading.
        var leaving = scene.Lines("Interstitial requested: returnToMainMenu");
        var retries = AdCounter();

        Press(scene, button, Way.Tap);
        scene.Host.Step(10);
        // Click is called on the buttons themselves, because a tap on the screen would count as
        // the skip and end the moment.
        foreach (var name in new[] { "RetryButton", "ReturnHomeButton", "MoreTimeButton" }) PanelButton(scene, name).Click();
        scene.Host.Step(5);
        // Fifteen frames after the press the same level is still there and uncovered, so the extra
        // clicks started nothing.
        Assert.Same(first, Live.Of<GameManager>());
        Assert.Equal(0f, scene.Cover.Canvas!.Alpha);

        if (skip is { } key) scene.Host.PressKey(key);
        else scene.Tap(scene.On(scene.Image1, PlayedLevel.EmptySpot));
        // Well before the moment would have ended by itself.
        scene.Host.StepUntil(() => Left(scene, first, button), "the action going on at once", 30);

        var retried = button == "RetryButton";
        // A retry adds one to the level counter for ads and asks for no return advertisement;
        // going home does the reverse. A button press handled twice would show up here as a
        // difference of two.
        Assert.Equal(retried ? retries + 1 : retries, AdCounter());
        Assert.Equal(retried ? leaving : leaving + 1, scene.Lines("Interstitial requested: returnToMainMenu"));
        // The tap that skips lands on an empty spot, yet must not be counted as a wrong tap.
        Assert.Equal(0, first.State.Mistakes);
    }

    /// <summary>
    /// Looks the mediator up on each call, so the value after a scene change comes from the one
    /// live at that time.
    /// </summary>
    static int AdCounter() => Live.Of<AdMediator>()!.Pacing.LevelCounterForAd;

    /// <summary>
    /// Nothing is found in this level, so all five differences count as missed. The hint's dark
    /// layer is still up at the time-out and has to go, or the outlines would lie under it.
    /// </summary>
    [Fact]
    public void a_level_timed_out_under_a_hint_shows_every_difference_unlit_then_starts_again()
    {
        using var scene = new PlayedLevel(level: 5, timeLimit: 20f);
        scene.Hints.ShowHint();
        scene.Host.Step();
        Assert.True(scene.BlackLayer.ActiveSelf);
        scene.Timer.SecondsLeft = 0.2f;
        scene.Host.StepUntil(() => scene.FailPanel.ActiveSelf, "the time-out panel");
        var first = scene.Game;

        Press(scene, "RetryButton", Way.Tap);
        scene.Host.Step();

        Assert.False(scene.BlackLayer.ActiveSelf);
        Assert.Equal([0, 1, 2, 3, 4], OutlinedOn(scene, scene.Loader.DiffList));
        Assert.Equal([0, 1, 2, 3, 4], OutlinedOn(scene, scene.Loader.DiffList2));
        // No skip this time: the 240 frames must cover the whole moment and the reload.
        scene.Host.StepUntil(() => Left(scene, first, "RetryButton"), "the level again", 240);
        Assert.Equal(5, scene.Levels.LevelNum);
    }
}
