using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.App.Autoplay;

/// <summary>
/// Plays levels the way a player who knows the answers would: once a level is ready and the
/// cover has gone, it taps each difference's rectangle centre in record order, a little apart
/// in game time, then presses the next button on the completed panel (retry on a time-out).
/// It lives for the whole run and stops the run after the last level it was asked to play.
/// </summary>
public sealed class Autoplayer : Behaviour
{
    /// <summary>Game seconds between two taps, and between a panel appearing and its button press.</summary>
    public const float TapInterval = 0.2f;

    /// <summary>Game seconds a level may take before the autoplayer gives up on the run.</summary>
    public const float StallSeconds = 120f;

    readonly ScriptedPointer pointer;
    readonly int levelsToPlay;
    readonly Action stop;

    GameManager? playing;
    GameManager? countedLevel;
    GameManager? timedOutLevel;
    int nextDifference;
    float waited;
    float sinceProgress;
    bool releaseNext;

    public Autoplayer(ScriptedPointer pointer, int levelsToPlay, Action stop)
    {
        this.pointer = pointer;
        this.levelsToPlay = levelsToPlay;
        this.stop = stop;
    }

    public int LevelsCompleted { get; private set; }

    public int WrongTaps { get; private set; }

    public int TimeOuts { get; private set; }

    /// <summary>True when the run stopped because a level made no progress for too long.</summary>
    public bool Stalled { get; private set; }

    protected override void OnCreate() => Engine.KeepAcrossScenes(Object);

    protected override void OnFrame()
    {
        // A press lasts one frame; the release comes on the next one, at the same place.
        if (releaseNext)
        {
            pointer.Down = false;
            releaseNext = false;
            return;
        }
        waited += Time.Delta;
        sinceProgress += Time.Delta;
        if (sinceProgress > StallSeconds)
        {
            Stalled = true;
            stop();
            return;
        }
        var game = GameManager.Instance;
        if (game == null || game.IsDestroyed) return;
        if (game != playing)
        {
            // A freshly loaded game scene: its level starts from its first difference.
            playing = game;
            nextDifference = 0;
            waited = 0f;
        }
        if (game.gameOverCanvas is { ActiveInHierarchy: true } panel) PressNext(game, panel);
        else if (Timer.Instance is { IsDestroyed: false, FailPanel: { ActiveInHierarchy: true } failPanel }) Retry(game, failPanel);
        else if (game.IslevelReady && !game.IsGameover && !game.lockControl && CoverIsClear()) TapNextDifference(game);
    }

    void TapNextDifference(GameManager game)
    {
        var loader = game.loader;
        var camera = Engine.MainCamera;
        if (loader == null || camera == null || waited < TapInterval) return;
        while (nextDifference < loader.diffList.Count && game.difference[nextDifference]) nextDifference++;
        if (nextDifference >= loader.diffList.Count) return;
        Tap(camera.WorldToScreen(loader.diffList[nextDifference].Transform.Position));
        nextDifference++;
    }

    void PressNext(GameManager game, SceneObject panel)
    {
        if (countedLevel != game)
        {
            countedLevel = game;
            LevelsCompleted++;
            WrongTaps += game.mistakeClickCounter;
            sinceProgress = 0f;
            waited = 0f;
        }
        if (TapButton(panel, "NextButton") && LevelsCompleted >= levelsToPlay) stop();
    }

    void Retry(GameManager game, SceneObject failPanel)
    {
        if (timedOutLevel != game)
        {
            timedOutLevel = game;
            TimeOuts++;
            WrongTaps += game.mistakeClickCounter;
            waited = 0f;
        }
        TapButton(failPanel, "RetryButton");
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

    static bool CoverIsClear() => WhiteScreenAnimation.Instance is not { IsDestroyed: false, canvas.Alpha: > 0f };

    static Vector2 Centre(Button button)
    {
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        return new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }
}
