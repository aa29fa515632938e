using Twofold.Game.Content;
using Twofold.Game.Context;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The result of a completed level of the sequence: the seconds played, the wrong taps and the
/// hints, with its stars, offered to the run's best results as the level completes (before the
/// level number moves on). The tutorial level and the daily stages have none.
/// </summary>
public sealed class LevelResultKeeper : RunPart
{
    public required LevelState State { get; init; }
    public required Timer Timer { get; init; }
    public required HintManager Hints { get; init; }

    /// <summary>This level's result, once it is completed.</summary>
    public LevelResult? Result { get; private set; }

    /// <summary>The level's best result before this one; none the first time it is completed.</summary>
    public LevelResult? BestBefore { get; private set; }

    public bool IsNewBest => Result != null && Result.Beats(BestBefore);

    protected override void OnCreate() => State.Completed += Keep;

    void Keep()
    {
        if (Run is not { Levels.LevelNum: > 0 and var level, IsDailyStage: false } run) return;
        var seconds = (int)Timer.PlayedSeconds;
        Result = new LevelResult
        {
            Level = level,
            Picture = run.PictureId,
            Seconds = seconds,
            WrongTaps = State.Mistakes,
            Hints = Hints.HintClickCounter,
            Stars = StarRule.For(seconds, Timer.MaxTime, State.Mistakes, Hints.HintClickCounter),
            Relaxed = Timer.WasRelaxed,
        };
        BestBefore = run.Results.Offer(Result);
    }
}
