using System.Diagnostics;
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Twofold.Game.Shell;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A level in a real window played with clicks released at once (XTEST press and release in one
/// batch, straight after the move there; xdotool's click), made at the moments most likely to
/// lose one: between frames, inside a frame, inside a slow frame, on a still window, right after
/// the focus came back. Every click must do what a slow one does.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class QuickClickWindowTests
{
    public enum Clicker { Xtest, Xdotool }

    public enum Moment { BetweenFrames, DuringAFrame, DuringASlowFrame, OnAStillWindow, RightAfterTheFocusCameBack }

    /// <summary>Frames within which a click must have done what it does (it shows two frames after it is made).</summary>
    const int Within = 20;

    [WindowTheory]
    [InlineData(Clicker.Xtest)]
    [InlineData(Clicker.Xdotool)]
    public void every_quick_click_on_the_pictures_finds_a_difference_or_is_a_wrong_tap(Clicker clicker)
    {
        using var window = new PlayWindow(level: 12);
        using var focus = FakeFocus.Open();
        var game = window.Game;
        var clicks = TenClicks(window, game);
        var moments = Enum.GetValues<Moment>();

        var missed = new List<string>();
        for (var i = 0; i < clicks.Length; i++)
        {
            var (onDifference, at) = clicks[i];
            var moment = moments[i % moments.Length];
            var (found, wrong) = (game.State.FoundCount, game.State.Mistakes);
            QuickClick(window, focus, clicker, moment, at);
            var done = onDifference ? (Func<bool>)(() => game.State.FoundCount == found + 1) : () => game.State.Mistakes == wrong + 1;
            for (var frame = 0; frame < Within && !done(); frame++) window.Step();
            if (!done()) missed.Add($"click {i} ({(onDifference ? "difference" : "wrong tap")}, {moment}) at {at}");
        }

        window.Shot("quick-clicks-" + clicker);
        Assert.True(missed.Count == 0, "lost: " + string.Join("; ", missed));
        Assert.Equal((5, 5), (game.State.FoundCount, game.State.Mistakes));
        Assert.True(game.State.IsOver);
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    /// <summary>
    /// A fresh install plays its tutorial level under the start's splash, which holds the level
    /// (its countdown frozen) until it has gone: clicks meanwhile do nothing, and the first one
    /// after it counts.
    /// </summary>
    [WindowFact]
    public void over_a_fresh_install_clicks_under_the_splash_do_nothing_and_the_first_after_it_counts()
    {
        using var window = new RealWindow(audio: false, runWorkInline: true);
        SceneBuilders.Register(window.Engine, TestServices.Offline(window.Engine));
        window.Engine.Scenes.LoadNow(GameScenes.Home);
        window.StepUntil(() => Live.Of<GameManager>() is { State.IsReady: true }, "the tutorial level");
        var game = Live.Of<GameManager>()!;
        var splash = Live.Of<FakeSplashScreen>()!;
        var first = window.ScreenPixel(window.InWindow(game.Loader!.DiffList[0].Transform.Position));

        var clicksUnderTheSplash = 0;
        while (game.State.FoundCount == 0 && clicksUnderTheSplash < 200)
        {
            var splashShown = splash.Object.ActiveSelf;
            window.Pointer.ClickAt(first.X, first.Y);
            window.Step(10);
            if (splashShown) clicksUnderTheSplash++;
            else Assert.True(game.State.FoundCount == 1, "the first click after the splash had gone was lost");
        }

        Assert.True(clicksUnderTheSplash > 0, "the splash had gone before the first click");
        Assert.Equal((1, 0), (game.State.FoundCount, game.State.Mistakes));
        Assert.True(game.State.Found[0]);
    }

    /// <summary>The game's own paced loop, which sleeps between frames: xdotool clicks land wherever they happen to in it.</summary>
    [WindowFact]
    public void xdotool_clicks_made_while_the_frame_loop_runs_and_sleeps_all_reach_the_game()
    {
        using var window = new PlayWindow(level: 12);
        var game = window.Game;
        var player = window.Engine.CreateObject("player").AddComponent<XdotoolPlayer>();
        player.Game = game;
        player.Spots = TenClicks(window, game).Select(c => (c.OnDifference, window.ScreenPixel(c.At))).ToArray();
        var loop = new FrameLoop(window.Engine) { MaxFrames = 60 * 120 };
        player.Loop = loop;

        loop.Run();

        Assert.True(player.Next == player.Spots.Length, $"only {player.Next} of {player.Spots.Length} clicks made in time");
        Assert.True(player.Lost.Count == 0, "lost: " + string.Join("; ", player.Lost));
        Assert.Equal((5, 5), (game.State.FoundCount, game.State.Mistakes));
    }

    [WindowTheory]
    [InlineData(Clicker.Xtest)]
    [InlineData(Clicker.Xdotool)]
    public void quick_clicks_press_the_exit_popups_buttons_and_the_completed_panels_next(Clicker clicker)
    {
        using var window = new PlayWindow(level: 12);
        using var focus = FakeFocus.Open();
        var game = window.Game;
        var exit = ExitPopup(window);

        QuickClick(window, focus, clicker, Moment.BetweenFrames, RealWindow.Centre(window.Engine.Find(ButtonScripts.HomeButtonName)!));
        window.StepUntil(() => exit.ActiveInHierarchy, "the exit popup", Within);
        QuickClick(window, focus, clicker, Moment.DuringAFrame, RealWindow.Centre(window.Engine.Find("StayButton")!));
        window.StepUntil(() => !exit.ActiveInHierarchy && !Live.Of<Twofold.Game.Gameplay.Timer>()!.TimeFrozen, "the popup closed and the countdown going again", Within);

        foreach (var rectangle in game.Loader!.DiffList.ToList())
        {
            var found = game.State.FoundCount;
            QuickClick(window, focus, clicker, Moment.BetweenFrames, window.InWindow(rectangle.Transform.Position));
            window.StepUntil(() => game.State.FoundCount == found + 1, "difference " + found + " found", Within);
        }
        window.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the completed panel");
        window.Step(30);
        QuickClick(window, focus, clicker, Moment.OnAStillWindow, RealWindow.Centre(window.Engine.Find("NextButton")!));
        window.StepUntil(() => Live.Of<GameManager>() != game, "the next level");
        Assert.Equal(13, window.Engine.Store.Get(StoredKeys.Level));

        var next = window.Game;
        window.StepUntil(() => next is { State: { IsReady: true, ControlsLocked: false } } && Live.Of<WhiteScreenAnimation>() is { Canvas.Alpha: <= 0f }, "the next level on screen");
        QuickClick(window, focus, clicker, Moment.RightAfterTheFocusCameBack, RealWindow.Centre(window.Engine.Find(ButtonScripts.HomeButtonName)!));
        exit = ExitPopup(window);
        window.StepUntil(() => exit.ActiveInHierarchy, "the exit popup of the next level", Within);
        QuickClick(window, focus, clicker, Moment.DuringASlowFrame, RealWindow.Centre(window.Engine.Find("LeaveButton")!));
        window.StepUntil(() => window.Engine.Scenes.ActiveIndex == GameScenes.Home, "the home scene");
        Assert.Equal(0, window.Engine.ExceptionCount);
    }

    static SceneObject ExitPopup(RealWindow window) => window.Engine.Find(ButtonScripts.HomeButtonName)!.GetComponent<ButtonScripts>()!.Exit!;

    /// <summary>Makes one quick click at a window point at the given moment; returns before the game has had a frame to see it.</summary>
    static void QuickClick(RealWindow window, FakeFocus focus, Clicker clicker, Moment moment, Vector2 at)
    {
        var (x, y) = window.ScreenPixel(at);
        Action click = clicker == Clicker.Xtest ? () => window.Pointer.ClickAt(x, y) : () => Xdotool($"mousemove {x} {y} click 1");
        var hook = window.Engine.FindObjectOfType<FrameHook>() ?? window.Engine.CreateObject("frame hook").AddComponent<FrameHook>();
        switch (moment)
        {
            case Moment.BetweenFrames:
                click();
                break;
            case Moment.DuringAFrame:
                hook.Next = click;
                break;
            case Moment.DuringASlowFrame:
                hook.Next = () =>
                {
                    Thread.Sleep(60);
                    click();
                    Thread.Sleep(60);
                };
                break;
            case Moment.OnAStillWindow:
                window.Step(30);
                click();
                break;
            case Moment.RightAfterTheFocusCameBack:
                focus.TakeAway();
                window.Step(3);
                focus.FollowPointer();
                click();
                break;
        }
    }

    /// <summary>
    /// A wrong tap, then a difference, five times over; the countdown is made long enough that the
    /// wrong taps' 150 seconds do not end the level meanwhile.
    /// </summary>
    static (bool OnDifference, Vector2 At)[] TenClicks(RealWindow window, GameManager game)
    {
        Live.Of<Twofold.Game.Gameplay.Timer>()!.SecondsLeft = 600f;
        var differences = game.Loader!.DiffList.Select(d => window.InWindow(d.Transform.Position)).ToArray();
        var wrongSpots = WrongSpots(window, game);
        return Enumerable.Range(0, 10).Select(i => (i % 2 == 1, i % 2 == 1 ? differences[i / 2] : wrongSpots[i / 2])).ToArray();
    }

    /// <summary>Points on either picture, away from every difference, for wrong taps.</summary>
    static Vector2[] WrongSpots(RealWindow window, GameManager game)
    {
        var rectangles = game.Loader!.DiffList.Concat(game.Loader.DiffList2).Select(r => window.Engine.MainCamera!.WorldRectToScreen(
            new Vector2(r.Transform.Position.X - r.Transform.LossyScale.X / 2f, r.Transform.Position.Y - r.Transform.LossyScale.Y / 2f),
            new Vector2(r.Transform.Position.X + r.Transform.LossyScale.X / 2f, r.Transform.Position.Y + r.Transform.LossyScale.Y / 2f))).ToArray();
        var spots = new List<Vector2>();
        foreach (var picture in new[] { game.Image1!, game.Image2! })
        {
            var (min, max) = picture.Bounds;
            var area = window.Engine.MainCamera!.WorldRectToScreen(min, max);
            for (var row = 1; row <= 4; row++)
            {
                for (var column = 1; column <= 4; column++)
                {
                    var spot = new Vector2(area.X + area.Width * column / 5f, area.Y + area.Height * row / 5f);
                    const float Clear = 40f;
                    if (rectangles.All(r => spot.X < r.X - Clear || spot.X > r.Right + Clear || spot.Y < r.Y - Clear || spot.Y > r.Bottom + Clear)) spots.Add(spot);
                }
            }
        }
        Assert.True(spots.Count >= 5, "too few spots away from the differences");
        // Alternate between the pictures and spread over them.
        return Enumerable.Range(0, 5).Select(i => spots[i * (spots.Count - 1) / 4]).ToArray();
    }

    static Process StartXdotool(string arguments) =>
        Process.Start(new ProcessStartInfo("xdotool", arguments) { UseShellExecute = false, RedirectStandardError = true })
        ?? throw new InvalidOperationException("xdotool did not start");

    static void Xdotool(string arguments)
    {
        using var process = StartXdotool(arguments);
        Assert.True(process.WaitForExit(RealTimeWait.HangGuard), "xdotool did not finish");
        Assert.True(process.ExitCode == 0, "xdotool failed: " + process.StandardError.ReadToEnd());
    }

    /// <summary>
    /// Inside the frame loop: starts xdotool's click on each spot in turn without waiting for it,
    /// and goes on once the game has counted it (a find or a wrong tap) or it has had its frames.
    /// </summary>
    sealed class XdotoolPlayer : Behaviour
    {
        public GameManager? Game;
        public FrameLoop? Loop;
        public (bool OnDifference, (int X, int Y) At)[] Spots = [];
        public readonly List<string> Lost = new();
        public int Next;
        Process? clicking;
        int framesWaited;
        (int Found, int Wrong) before;

        protected override void OnFrame()
        {
            if (clicking == null)
            {
                if (Next == Spots.Length)
                {
                    Loop!.StopRequested = true;
                    return;
                }
                before = (Game!.State.FoundCount, Game.State.Mistakes);
                clicking = StartXdotool($"mousemove {Spots[Next].At.X} {Spots[Next].At.Y} click 1");
                framesWaited = 0;
                return;
            }
            // A busy machine may take a while to start the tool: the frames are counted from its exit.
            if (!clicking.HasExited) return;
            var counted = Spots[Next].OnDifference ? Game!.State.FoundCount == before.Found + 1 : Game!.State.Mistakes == before.Wrong + 1;
            if (!counted && ++framesWaited < Within) return;
            if (!counted) Lost.Add($"click {Next} at {Spots[Next].At}");
            clicking.WaitForExit();
            clicking.Dispose();
            clicking = null;
            Next++;
        }
    }

    /// <summary>Runs an action once, inside the next frame, after its input was read.</summary>
    sealed class FrameHook : Behaviour
    {
        public Action? Next;

        protected override void OnFrame()
        {
            var action = Next;
            Next = null;
            action?.Invoke();
        }
    }
}
