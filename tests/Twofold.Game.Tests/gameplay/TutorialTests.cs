/*
 * Plays the tutorial from the home scene onward and checks its three steps: tap the lit
 * difference, zoom in, press the hint button. The nested Tutorial class builds the game, waits for
 * the level and offers taps, waits and views of the reports sent. The tests then follow
 * TutorialPhase through zoom and useHint to done, while they compare the hands, captions and
 * circles on screen with the step. A step is also reported when it is cut short, with the
 * conditions met so far. The theories complete the level at different steps and zoom with the
 * wheel in each corner of the window.
 */
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Tests.Services;

namespace Twofold.Game.Tests.Gameplay;

/// <summary>The tutorial on the built-in level 0, from a fresh install or a replay, against a loopback backend.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// Owns the services host, with its engine and loopback server, and disposes it. Manager and
    /// Steps are looked up on each use, so they throw or give null references when no level is
    /// live.
    /// </summary>
    sealed class Tutorial : IDisposable
    {
        public readonly ServicesHost Game = new();

        public Tutorial(bool replay = false)
        {
            // Has to be stored before the scenes are built and loaded, because the tutorial reads
            // it as it starts: 1 marks a replay, while a fresh install has 0.
            if (replay) Game.Engine.Store.Set(StoredKeys.IsFirstTutorial, 1);
            // The scenes must be registered before the first one can be loaded, with services that
            // point at this host's own server.
            SceneBuilders.Register(Game.Engine, TestServices.At(Game.Engine, Game.Server.Url));
            Game.Engine.Scenes.LoadNow(GameScenes.Home);
            // Loading the home scene leads on to the tutorial level by itself; the wait allows 900
            // frames, 15 seconds.
            Game.Host.StepUntil(() => Live.Of<GameManager>() is { State.IsReady: true }, "the tutorial level is ready", 900);
        }

        public GameManager Manager => Live.Of<GameManager>()!;

        public TutorialManager Steps => Manager.Tutorial!;

        /// <summary>
        /// The hands and captions are taken from the tutorial's own fields, because a search by
        /// name finds only active objects and the tests also ask about hidden ones. Other names go
        /// through that search and throw when nothing active has them.
        /// </summary>
        public SceneObject Object(string name) => name switch
        {
            "TouchFinger" => Steps.TouchFinger!,
            "TouchFinger2" => Steps.TouchFinger2!,
            "ZoomFinger" => Steps.ZoomFinger!,
            "ZoomFinger2" => Steps.ZoomFinger2!,
            "FindCaption" => Steps.FindCaption!,
            "ZoomCaption" => Steps.ZoomCaption!,
            "HintCaption" => Steps.HintCaption!,
            "HintButtonFinger" => Steps.HintButtonFinger!.Object,
            _ => Game.Engine.Find(name) ?? throw new InvalidOperationException("no active object " + name),
        };


        /// <summary>
        /// Taps the centre of the widget's window rectangle, so the tap goes through the game's
        /// input like a player's.
        /// </summary>
        public void TapWidget(string name)
        {
            var rect = Object(name).GetComponent<Twofold.Engine.Ui.UiRect>()!.WindowRect;
            Game.Host.Tap(new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f));
        }

        /// <summary>The first step done: difference 0 lit and found, and the zoom step's fingers up.</summary>
        public void FindTheHintedDifference()
        {
            // The wait covers the delay before the first hint, and the 35 frames after the tap
            // cover the pause before the zoom hands appear.
            Until(() => Manager.State.IsFocused, "difference 0 is lit");
            TapDifference(0);
            Game.Host.Step(35);
        }

        /// <summary>
        /// Taps the rectangle on the first picture, at the place where it is on screen now, also
        /// when the picture is zoomed.
        /// </summary>
        public void TapDifference(int n) => Game.Host.TapObject(Manager.Loader!.DiffList[n]);

        public void Until(Func<bool> condition, string what) => Game.Host.StepUntil(condition, what, 900);

        /// <summary>Each step's report to the backend as its phase and conditions ("zoom [false,true]"), in step order.</summary>
        public List<string> StepReports() =>
            Game.Targets("/tutorial").Select(Query).Select(q => q["phase"] + " " + q["conditions"][q["conditions"].IndexOf('[')..(q["conditions"].IndexOf(']') + 1)]).OrderBy(r => Array.IndexOf(PhaseOrder, r.Split(' ')[0])).ToList();

        /// <summary>
        /// Sorts the reports by step, since they may arrive in any order. A phase not in the list
        /// gets -1 from IndexOf and would sort first.
        /// </summary>
        static readonly string[] PhaseOrder = ["firstHint", "zoom", "useHint"];

        /// <summary>
        /// Takes what follows the question mark, splits it into pairs and unescapes the values.
        /// Each pair is cut at its first equals sign only, so a value may contain more of them.
        /// "phase=zoom" becomes the key phase with the value zoom; a key sent twice would throw.
        /// </summary>
        static Dictionary<string, string> Query(string target) => target[(target.IndexOf('?') + 1)..].Split('&')
            .Select(p => p.Split('=', 2)).ToDictionary(p => p[0], p => Uri.UnescapeDataString(p[1]));

        /// <summary>The attribution events with this token in attribution.jsonl.</summary>
        public int Attributions(string token)
        {
            // The file may not exist before the first event is written, and then the count is 0.
            // One line is one event, matched by its exact token.
            var path = Path.Combine(Game.Host.DataFolder, Twofold.Game.Platform.JsonLinesAttribution.FileName);
            return File.Exists(path) ? File.ReadLines(path).Count(l => l.Contains($"\"token\":\"{token}\"", StringComparison.Ordinal)) : 0;
        }

        /// <summary>Any hand or line of words of the steps that is up.</summary>
        public string? StepArtShowing() =>
            new[] { "TouchFinger", "TouchFinger2", "ZoomFinger", "ZoomFinger2", "FindCaption", "ZoomCaption", "HintCaption", "HintButtonFinger" }
                .FirstOrDefault(name => Object(name).ActiveSelf) ?? (Circles(this) > 0 ? "AnimatedHintCircle" : null);

        public void Dispose() => Game.Dispose();
    }

    // Analytics sends the opposite of the stored "isFirstTutorial" the tutorial read as "isFirstTime".
    static List<string> FirstTimes(ServicesHost game, string name) =>
        game.Events(name).Select(e => e.First(p => p.Name == "isFirstTime").Value).ToList();

    static List<string> Captions(Tutorial t) => new[] { "FindCaption", "ZoomCaption", "HintCaption" }.Where(name => t.Object(name).ActiveInHierarchy).ToList();

    /// <summary>
    /// Counts the circle copies in the scene by name: 0 before they come, 2 when each picture has
    /// one.
    /// </summary>
    static int Circles(Tutorial t) => t.Game.Engine.FindObjectsOfType<PictureRenderer>().Count(r => r.Object.Name == "AnimatedHintCircle");

    [Fact]
    public void a_fresh_install_lights_difference_0_after_1_2_seconds_then_zooms_and_asks_for_the_hint_button()
    {
        using var t = new Tutorial();
        Assert.True(t.Steps.IsTutorialLevel);
        Assert.True(t.Manager.State.ControlsLocked);
        Assert.Equal(0, t.Steps.IsFirstTutorial);
        // The steps wait for the splash over a fresh install to go.
        t.Until(() => t.Steps.Object.Engine.Store.Get(StoredKeys.IsFirstTutorial) == 1, "the tutorial starts");
        // One second of the 1.2 the first hint waits, so nothing may be lit yet.
        t.Game.Host.Step(60);
        Assert.False(t.Manager.State.IsFocused);

        t.Until(() => t.Manager.State.IsFocused, "difference 0 is lit");
        Assert.Equal(1, t.Game.Engine.Store.Get(StoredKeys.IsFirstTutorial));
        // The store already says 1, but the tutorial keeps the 0 it read at its start; the reports
        // of the whole run depend on that kept value.
        Assert.Equal(0, t.Steps.IsFirstTutorial);
        Assert.Equal(0, t.Manager.State.FocusedDifference);
        // The controls are locked from the start and open once the first hint lights up.
        Assert.False(t.Manager.State.ControlsLocked);
        Assert.True(t.Object("TouchFinger").ActiveSelf && t.Object("TouchFinger2").ActiveSelf);
        // Each step has its line of words, shown with its hands.
        Assert.Equal(["FindCaption"], Captions(t));

        t.TapDifference(0);
        t.Game.Host.Step();
        Assert.Equal(TutorialPhase.zoom, t.Steps.TutorialPhase);
        Assert.False(t.Object("TouchFinger").ActiveSelf);
        // The focus moves on to difference 1 in the same step in which 0 is found, before the zoom
        // hands are up.
        Assert.Equal(1, t.Manager.State.FocusedDifference);
        t.Game.Host.Step(35);
        Assert.True(t.Object("ZoomFinger").ActiveSelf && t.Object("ZoomFinger2").ActiveSelf);
        // The spreading hands come with a line naming the gesture for the wheel and for touch.
        Assert.Equal(["ZoomCaption"], Captions(t));
        Assert.Equal("Scroll or pinch to zoom", t.Object("ZoomCaption").GetComponentInChildren<Twofold.Engine.Ui.TextWidget>()!.Text);

        // Only difference 1 counts in this step, and a tap beside it costs nothing.
        t.TapDifference(2);
        // Difference 2 is a real one, but a tap on it is ignored while 1 has the focus: it is
        // neither found nor counted as a mistake.
        Assert.False(t.Manager.State.Found[2]);
        Assert.Equal(0, t.Manager.State.Mistakes);

        // Found without zooming: the step ends at once and says so.
        t.TapDifference(1);
        t.Game.Host.Step(2);
        Assert.Equal(TutorialPhase.useHint, t.Steps.TutorialPhase);
        Assert.False(t.Object("ZoomFinger").ActiveSelf);
        Assert.Equal(["HintCaption"], Captions(t));
        Assert.True(t.Object("HintButtonFinger").ActiveSelf);
        // The first condition stands for having zoomed and the second for having found difference
        // 1, so [false,true] is a step ended by the find alone.
        var zoom = Assert.Single(t.Game.Targets("/tutorial"), target => target.Contains("phase=zoom"));
        Assert.Contains(Uri.EscapeDataString("{\"conditions\":[false,true]}"), zoom);

        t.TapWidget("HintButton");
        t.Game.Host.Step();
        Assert.Equal(TutorialPhase.done, t.Steps.TutorialPhase);
        Assert.False(t.Object("HintButtonFinger").ActiveSelf);
        Assert.Empty(Captions(t));
        // One report per step; they travel side by side, so they may arrive in any order.
        Assert.Equal(["phase=firstHint", "phase=useHint", "phase=zoom"], t.Game.Targets("/tutorial").Select(x => x.Split('&').First(p => p.StartsWith("phase="))).Order());
        // The stored value read at the start was 0, so "isFirstTime" is 1 in all four events, with
        // the quotes being part of the value compared.
        foreach (var name in new[] { "tutorialStart", "TutorialPhase1", "tutorialPhase3", "tutorialEnd" }) Assert.Equal(["\"1\""], FirstTimes(t.Game, name));
    }

    [Fact]
    public void the_hands_are_pointers_drawn_over_each_picture_its_frame_and_corners_and_never_clipped()
    {
        using var t = new Tutorial();
        // The touch and zoom hands come in pairs, one for each picture, and each is compared with
        // the parts of its own picture.
        foreach (var (fingers, picture) in new[] { ("TouchFinger", t.Manager.Image1!), ("TouchFinger2", t.Manager.Image2!), ("ZoomFinger", t.Manager.Image1!), ("ZoomFinger2", t.Manager.Image2!) })
        {
            var hands = t.Object(fingers).GetComponentsInChildren<PictureRenderer>(includeInactive: true);
            var under = picture.Object.GetComponentsInChildren<PictureRenderer>(includeInactive: true);
            // Makes sure that the frame's corners are among the parts compared; without them the
            // highest sorting order would say too little.
            Assert.Contains(under, r => r.Object.Name == "Corner");
            Assert.All(hands, hand =>
            {
                Assert.Null(hand.ClipMask);
                Assert.True(under.Max(r => r.SortingOrder) < hand.SortingOrder, fingers + " sorts under a part of its picture");
            });
        }
    }

    [Fact]
    public void after_the_steps_three_idle_seconds_point_at_the_hint_button_again_and_a_tap_hides_it()
    {
        using var t = new Tutorial();
        t.FindTheHintedDifference();
        t.TapDifference(1);
        t.Game.Host.Step(2);
        t.TapWidget("HintButton");
        // A tap after the last step, from which the idle time is counted.
        t.TapDifference(2);
        t.Game.Host.Step();
        Assert.Equal(TutorialPhase.done, t.Steps.TutorialPhase);
        var finger = t.Object("HintButtonFinger");

        // 170 frames are about 2.8 seconds, just short of the three; 15 more make 185, just past
        // them.
        t.Game.Host.Step(170);
        Assert.False(finger.ActiveSelf);
        t.Game.Host.Step(15);
        Assert.True(finger.ActiveSelf);

        t.TapDifference(3);
        t.Game.Host.Step();
        Assert.False(finger.ActiveSelf);
    }

    [Fact]
    public void zooming_past_150_percent_in_the_zoom_step_shows_the_circles_and_reports_to_analytics_once()
    {
        using var t = new Tutorial();
        t.FindTheHintedDifference();
        // The pinch is centred on the circled difference. It spreads from 60 to 500 over 20
        // frames, far more than a zoom of 150 percent needs.
        var centre = t.Game.Host.ToScreen(t.Manager.Loader!.CircleList[1].Transform.Position);

        t.Game.Host.Pinch(centre, 60f, 500f, frames: 20);
        t.Game.Host.Step(5);
        Assert.True(t.Steps.Conditions[0]);
        Assert.False(t.Object("ZoomFinger").ActiveSelf);
        Assert.Equal(2, Circles(t));
        Assert.Single(t.Game.Events("tutorialPhase2"));
        // Zooming alone does not end the step: difference 1 still has to be found.
        Assert.Equal(TutorialPhase.zoom, t.Steps.TutorialPhase);
    }

    [Fact]
    public void a_replay_runs_the_same_steps_with_its_reports_carrying_1()
    {
        using var t = new Tutorial(replay: true);
        t.Until(() => t.Manager.State.IsFocused, "difference 0 is lit");
        t.TapDifference(0);
        t.Game.Host.Step(2);

        Assert.Equal(TutorialPhase.zoom, t.Steps.TutorialPhase);
        Assert.Equal(1, t.Steps.IsFirstTutorial);
        // A replay reads 1 from the store, and the event carries the opposite.
        Assert.Equal(["\"0\""], FirstTimes(t.Game, "tutorialStart"));
        Assert.Equal(["\"0\""], FirstTimes(t.Game, "TutorialPhase1"));
    }

    [Fact]
    public void difference_1_found_at_once_after_the_first_step_ends_the_zoom_step_and_the_level_can_be_won()
    {
        using var t = new Tutorial();
        t.Until(() => t.Manager.State.IsFocused, "difference 0 is lit");
        t.TapDifference(0);
        // Tapped directly after the first find, without the 35 frames in which the zoom hands
        // would come up.
        t.Game.Host.Tap(t.Game.Host.ToScreen(t.Manager.Loader!.DiffList[1].Transform.Position));
        // Longer than that pause, so a hand or focus set late by the zoom step would show in the
        // assertions.
        t.Game.Host.Step(40);

        Assert.Equal(TutorialPhase.useHint, t.Steps.TutorialPhase);
        Assert.False(t.Manager.State.IsFocused);
        for (var n = 2; n < 5; n++) t.TapDifference(n);
        Assert.True(t.Manager.State.IsOver);
    }

    // Wherever the steps are when the last difference is found, they end there: each step is
    // reported with what was met, the tutorial ends and counts as completed, and nothing of the
    // steps is left over the finish and the completed panel.
    [Theory]
    [InlineData("before the first hint", "firstHint [false]", "zoom [false,true]")]
    [InlineData("in the zoom step", "firstHint [true]", "zoom [false,true]")]
    [InlineData("in the last step", "firstHint [true]", "zoom [false,true]")]
    public void completing_the_tutorial_level_ends_the_steps_whatever_the_step(string when, string firstHint, string zoom)
    {
        using var t = new Tutorial();
        // Waits for the start only, not for the first hint, because the first case finishes the
        // level before that hint comes.
        t.Until(() => t.Steps.Started, "the tutorial starts");
        switch (when)
        {
            case "before the first hint":
                Assert.False(t.Manager.State.IsFocused);
                // All five are found while the first hint is still waiting, hence "firstHint
                // [false]" in this row.
                for (var n = 0; n < 5; n++) t.TapDifference(n);
                break;
            case "in the zoom step":
                // Differences 2 to 4 are found before anything is lit, so that 1 is the last one
                // left when the zoom step begins.
                for (var n = 2; n < 5; n++) t.TapDifference(n);
                t.FindTheHintedDifference();
                Assert.Equal(TutorialPhase.zoom, t.Steps.TutorialPhase);
                t.TapDifference(1);
                break;
            default:
                t.FindTheHintedDifference();
                t.TapDifference(1);
                t.Until(() => t.Object("HintButtonFinger").ActiveSelf, "the hand points at the hint button");
                for (var n = 2; n < 5; n++) t.TapDifference(n);
                break;
        }
        Assert.True(t.Manager.State.IsCompleted, when);

        Assert.Equal(TutorialPhase.done, t.Steps.TutorialPhase);
        // All three steps are reported in each case, also those never reached. The hint button is
        // not pressed in any of them, so the last condition stays false.
        Assert.Equal([firstHint, zoom, "useHint [false]"], t.StepReports());
        Assert.Equal(["\"1\""], FirstTimes(t.Game, "tutorialEnd"));
        // The completion of the tutorial is attributed once, whichever step was cut short.
        Assert.Equal(1, t.Attributions("tutcmp"));
        Assert.True(t.Game.Engine.Store.IsOn(StoredKeys.Tutorial));
        // The steps' own waits (the first hint's 1.2 seconds among them) bring nothing back.
        var panel = t.Manager.GameOverCanvas!;
        // The condition throws as soon as a hand, caption or circle shows, so the test stops at
        // that frame and names it instead of running into the frame limit.
        t.Until(() => t.StepArtShowing() is var showing && showing == null ? panel.ActiveInHierarchy : throw new InvalidOperationException(showing + " shows over the finish"), "the completed panel");
        // Five more seconds, well past the delays of the steps, looking again after each frame.
        for (var frame = 0; frame < 300; frame++, t.Game.Host.Step()) Assert.Null(t.StepArtShowing());
        Assert.Equal(["\"1\""], FirstTimes(t.Game, "tutorialEnd"));
    }

    // A wheel zooms about the cursor; wherever in the upper window it is, the circled difference
    // stays wholly in view on both pictures, the hands on it until the circles come.
    [Theory]
    [InlineData(0.03f, 0.03f)]
    [InlineData(0.97f, 0.03f)]
    [InlineData(0.03f, 0.97f)]
    [InlineData(0.97f, 0.97f)]
    public void two_wheel_notches_in_the_zoom_step_keep_the_circled_difference_in_view_wherever_the_cursor_is(float across, float down)
    {
        using var t = new Tutorial();
        t.FindTheHintedDifference();
        var zoom = Live.Of<ZoomInZoomOut>()!;
        var (min, max) = zoom.Mask1!.WorldRect;
        // The fractions are measured from the upper left corner of the window. World Y grows
        // upward, so "down" is subtracted from the top: 0.03 is close to the upper edge, 0.97
        // close to the lower one.
        var cursor = t.Game.Host.ToScreen(new System.Numerics.Vector3(min.X + (max.X - min.X) * across, max.Y - (max.Y - min.Y) * down, 0f));
        var marks = (t.Manager.Loader!.CircleList[1].Transform, t.Manager.Loader!.CircleList2[1].Transform);

        Wheel(t, cursor);
        // One notch goes to 125 percent, still short of the 150 that meets the condition, so the
        // hands remain; the second notch brings the circles.
        Assert.Equal(125f, zoom.CurScale, 0.5f);
        Assert.True(t.Object("ZoomFinger").ActiveSelf);
        // The hands must follow the moved picture and lie on the circled difference, compared in
        // the plane only.
        Assert.Equal(Flat(marks.Item1.Position), Flat(t.Object("ZoomFinger").Transform.Position));
        Assert.Equal(Flat(marks.Item2.Position), Flat(t.Object("ZoomFinger2").Transform.Position));
        Wheel(t, cursor);
        Assert.True(t.Steps.Conditions[0]);

        var circles = t.Game.Engine.FindObjectsOfType<PictureRenderer>().Where(r => r.Object.Name == "AnimatedHintCircle").ToList();
        Assert.Equal(2, circles.Count);
        foreach (var circle in circles)
        {
            // A circle hangs under the picture it belongs to, and so its parent decides which of
            // the two windows it must stay in.
            var window = circle.Transform.Parent == t.Manager.Image1!.Transform ? zoom.Mask1 : zoom.Mask2!;
            var (from, to) = circle.Bounds;
            var (inner, outer) = window.WorldRect;
            // All four sides are checked, with a margin of 0.0001 for rounding in the float
            // positions.
            Assert.True(from.X >= inner.X - 1e-4f && from.Y >= inner.Y - 1e-4f && to.X <= outer.X + 1e-4f && to.Y <= outer.Y + 1e-4f,
                $"the circle {from}-{to} leaves its window {inner}-{outer}");
        }
    }

    static void Wheel(Tutorial t, System.Numerics.Vector2 at)
    {
        t.Game.Host.Input.MousePosition = at;
        t.Game.Host.Input.Wheel = 1f;
        // The notch has to be taken up by a frame first; before that nothing is easing and the
        // wait below would end at once.
        t.Game.Host.Step(2);
        t.Game.Host.StepUntil(() => !Live.Of<ZoomInZoomOut>()!.IsEasing, "the zoom step eased to its end");
    }

    /// <summary>
    /// Drops the depth and rounds to four decimals, so that tiny float differences do not fail an
    /// equality check.
    /// </summary>
    static System.Numerics.Vector2 Flat(System.Numerics.Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));
}
