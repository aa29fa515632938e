using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Gameplay;
using Twofold.Game.Scenes;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.App.Autoplay;

/// <summary>
/// Plays levels the way a player who knows the answers would: on the home screen it presses
/// Play; once a level is ready and the cover has gone, it taps each difference's rectangle
/// centre in record order, a little apart in game time (on the tutorial level it follows the
/// tutorial's steps instead, as they come), then presses the next button on the completed
/// panel (retry on a time-out; "Later" on the daily challenge's prompt over it), and closes
/// adverts once their close button shows. It lives for the whole run and stops the run after
/// the last level it was asked to play, or when nothing has moved on for a while in real time.
/// </summary>
public sealed partial class Autoplayer : RunPart
{
    /// <summary>Game seconds between two taps, and between a panel appearing and its button press.</summary>
    public const float TapInterval = 0.2f;

    /// <summary>Real time a step may take before the autoplayer gives up on the run; a slow machine is slow, not stalled.</summary>
    public static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(60);

    /// <summary>The home screen's button that starts the stored level.</summary>
    public const string PlayButtonName = "Play";

    readonly ScriptedPointer pointer;
    readonly int levelsToPlay;
    readonly Action stop;
    readonly StallWatch stall;

    GameManager? playing;
    GameManager? countedLevel;
    GameManager? timedOutLevel;
    int nextDifference;
    float waited;
    bool releaseNext;

    // The autoplayer looks at the screen as a player would: whatever of each kind is there now.
    T? Find<T>() where T : class => Engine.FindObjectOfType<T>(includeInactive: true);

    /// <summary>Plays <paramref name="levelsToPlay"/> levels, or, when <paramref name="dailyStagesToPlay"/> is above 0, that many daily stages instead.</summary>
    public Autoplayer(ScriptedPointer pointer, int levelsToPlay, Action stop, StallWatch? stallWatch = null, int dailyStagesToPlay = 0)
    {
        this.pointer = pointer;
        this.levelsToPlay = levelsToPlay;
        this.stop = stop;
        this.dailyStagesToPlay = dailyStagesToPlay;
        stall = stallWatch ?? new StallWatch(StallLimit);
    }

    public int LevelsCompleted { get; private set; }

    public int WrongTaps { get; private set; }

    public int TimeOuts { get; private set; }

    /// <summary>True when the run stopped because a level made no progress for too long.</summary>
    public bool Stalled => StalledOn != null;

    /// <summary>The step a stalled run waited on in vain; null while it has not stalled.</summary>
    public string? StalledOn { get; private set; }

    protected override void OnCreate() => Engine.KeepAcrossScenes(Object);

    protected override void OnFrame()
    {
        CountSounds();
        // A press lasts one frame; the release comes on the next one, at the same place.
        if (releaseNext)
        {
            pointer.Down = false;
            releaseNext = false;
            return;
        }
        waited += Time.Delta;
        if (stall.HasStalled)
        {
            StalledOn = stall.Awaiting;
            Log.Error($"autoplay stopped: nothing moved on for {stall.Limit.TotalSeconds:0} s while waiting for {StalledOn}");
            stop();
            return;
        }
        if (HandleAdvert()) return;
        var game = Find<GameManager>();
        if (game == null || game.IsDestroyed)
        {
            // A returning player's greeting goes first, as a player would send it.
            if (Engine.Find(HomeScene.WelcomeBackName) is { } welcome)
            {
                stall.Await("the welcome back's Continue");
                TapButton(welcome, "ContinueButton");
            }
            else if (dailyStagesToPlay > 0) AtHome();
            else PressPlayAtHome();
            return;
        }
        // While pictures load (decoded on workers, perhaps downloaded), game time keeps to the wall
        // clock's pace however fast a fixed step runs, as on a player's device; else the loading
        // time-outs, counted in game time, would end the level before the pictures could arrive.
        // Pictures already shown leave nothing to wait for off the main thread.
        if (!game.State.IsReady) Thread.Sleep(TimeSpan.FromSeconds(Time.Delta));
        if (game != playing)
        {
            // A freshly loaded game scene: its level starts from its first difference.
            playing = game;
            nextDifference = 0;
            waited = 0f;
            stall.Progress();
        }
        if (game.TryDaily?.Popup is { ActiveInHierarchy: true } prompt) PutOffTheDaily(prompt);
        else if (game.GameOverCanvas is { ActiveInHierarchy: true } panel) PressNext(game, panel);
        else if (game.GameOverDailyCanvas is { ActiveInHierarchy: true } dailyPanel) PressNextStage(game, dailyPanel);
        else if (game.Loader?.Unavailable is { IsOffered: true, Panel: { } notice }) PassOver(notice);
        else if (Find<Timer>() is { IsDestroyed: false, FailPanel: { ActiveInHierarchy: true } failPanel }) Retry(game, failPanel);
        else if (!game.State.IsReady) stall.Await("the level to be ready (its records and both pictures)");
        else if (game.State.IsOver) stall.Await("the completed level's panel");
        else if (game.State.ControlsLocked) stall.Await("the level's controls to unlock");
        else if (!CoverIsClear()) stall.Await("the cover over the level to clear");
        else if (Run?.Splash is { Object.ActiveInHierarchy: true }) stall.Await("the splash over the level to go");
        else TapNextDifference(game);
    }

    void PressPlayAtHome()
    {
        stall.Await("the home screen's Play button");
        var play = Engine.FindObjectsOfType<Button>().FirstOrDefault(b => b.Object.Name == PlayButtonName && b.Object.ActiveInHierarchy);
        if (play == null || !play.IsInteractable || !CoverIsClear() || waited < TapInterval) return;
        Tap(Centre(play));
    }

    void TapNextDifference(GameManager game)
    {
        var loader = game.Loader;
        var camera = Engine.MainCamera;
        stall.Await("a difference to tap");
        if (loader == null || camera == null || waited < TapInterval) return;
        if (game.Tutorial is { } tutorial && FollowTutorial(game, tutorial, camera)) return;
        // While play is held on one difference (a hint, the tutorial), only that one can be found.
        if (game.State.FocusedDifference is var focused && focused >= 0 && focused < loader.DiffList.Count)
        {
            Tap(camera.WorldToScreen(loader.DiffList[focused].Transform.Position));
            return;
        }
        while (nextDifference < loader.DiffList.Count && game.State.Found[nextDifference]) nextDifference++;
        if (nextDifference >= loader.DiffList.Count) return;
        Tap(camera.WorldToScreen(loader.DiffList[nextDifference].Transform.Position));
        nextDifference++;
        // A level has few differences, so these taps end; a button pressed again and again does not count.
        stall.Progress();
    }

    void PressNext(GameManager game, SceneObject panel)
    {
        if (FirstSight(ref countedLevel, game)) LevelsCompleted++;
        stall.Await("the completed panel's next button");
        if (TapButton(panel, "NextButton") && LevelsCompleted >= levelsToPlay) stop();
    }

    /// <summary>
    /// The daily challenge's prompt opens over the completed panel now and then: a player going
    /// on with the levels answers it "Later", then presses the panel's next button under it.
    /// </summary>
    void PutOffTheDaily(SceneObject prompt)
    {
        stall.Await("the daily prompt's Later button");
        TapButton(prompt, "LaterButton");
    }

    /// <summary>A level that cannot be had is passed over as a player would: through its notice's button.</summary>
    void PassOver(SceneObject notice)
    {
        stall.Await("the unavailable level's next-level button");
        if (notice.ActiveInHierarchy) TapButton(notice, "NextLevelButton");
    }

    void Retry(GameManager game, SceneObject failPanel)
    {
        if (FirstSight(ref timedOutLevel, game)) TimeOuts++;
        stall.Await("the time-out panel's retry button");
        TapButton(failPanel, "RetryButton");
    }

    /// <summary>True the first frame a level's end panel is seen: its wrong taps are counted and the wait before pressing starts.</summary>
    bool FirstSight(ref GameManager? seen, GameManager game)
    {
        if (seen == game) return false;
        seen = game;
        WrongTaps += game.State.Mistakes;
        waited = 0f;
        return true;
    }

    /// <summary>Taps the panel's button of that name once it can be pressed; false while it cannot yet.</summary>
    bool TapButton(SceneObject panel, string name)
    {
        var button = panel.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Object.Name == name);
        if (button == null || !button.IsInteractable || !CoverIsClear() || waited < TapInterval) return false;
        Tap(Centre(button));
        return true;
    }

    void Tap(Vector2 at)
    {
        pointer.Position = at;
        pointer.Down = true;
        releaseNext = true;
        waited = 0f;
    }

    bool CoverIsClear() => Find<WhiteScreenAnimation>() is not { IsDestroyed: false, Canvas.Alpha: > 0f };

    static Vector2 Centre(Button button)
    {
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}
