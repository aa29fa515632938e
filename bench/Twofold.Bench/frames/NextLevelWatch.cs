using System.Diagnostics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Gameplay;

namespace Twofold.Bench.Frames;

/// <summary>
/// Times each press of "Next" on the completed panel: real seconds and frames until the next
/// level is ready, and frames until the transition is over (the new scene built and its white
/// cover gone), beside the picture id of the level it led to.
/// </summary>
sealed class NextLevelWatch : RunPart
{
    GameManager? hooked;
    GameManager? left;
    long pressedAt;
    long pressedFrame;
    bool readySeen;

    public List<(double Seconds, long ReadyFrames, long TransitionFrames, int Level)> Presses { get; } = new();

    protected override void OnCreate() => Engine.KeepAcrossScenes(Object);

    protected override void OnFrame()
    {
        var game = Engine.FindObjectOfType<GameManager>();
        if (game == null || game.IsDestroyed) return;
        if (game != hooked && game.GameOverCanvas is { ActiveInHierarchy: true } panel) Hook(game, panel);
        if (left == null || game == left) return;
        if (!readySeen && game.State.IsReady)
        {
            readySeen = true;
            Presses.Add((Stopwatch.GetElapsedTime(pressedAt).TotalSeconds, Time.FrameCount - pressedFrame, 0, Run!.Levels!.CurLevel));
        }
        if (readySeen && Engine.FindObjectOfType<WhiteScreenAnimation>(includeInactive: true) is not { IsDestroyed: false, Canvas.Alpha: > 0f })
        {
            Presses[^1] = Presses[^1] with { TransitionFrames = Time.FrameCount - pressedFrame };
            left = null;
        }
    }

    void Hook(GameManager game, SceneObject panel)
    {
        hooked = game;
        var next = panel.GetComponentsInChildren<Button>().FirstOrDefault(b => b.Object.Name == "NextButton");
        next?.OnClick.Insert(0, () =>
        {
            pressedAt = Stopwatch.GetTimestamp();
            pressedFrame = Time.FrameCount;
            left = game;
            readySeen = false;
        });
    }
}
