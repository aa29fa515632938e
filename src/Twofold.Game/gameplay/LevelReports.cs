using Twofold.Engine.Tasks;
using Twofold.Game.Context;
using Twofold.Game.Services;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Tells analytics, the backend and attribution what happens in the level, by listening to the
/// level state and the tutorial: finds on the tutorial level and its steps, wrong taps, hints, the
/// completion and the time-out. Each report takes its values the moment its event is raised.
/// Its reports run on this object, so they end with the game scene; no service, no report.
/// </summary>
public sealed class LevelReports : RunPart
{
    public required LevelState State { get; init; }

    // Where the reports' values come from.
    public required Timer Timer { get; init; }
    public required HintManager Hints { get; init; }
    public required ZoomInZoomOut Zoom { get; init; }
    public required TutorialManager Tutorial { get; init; }

    // On the tutorial level each find says whether a hint was shown, or the pictures zoomed in
    // past 120 % in the player's first tutorial, since the find before.
    bool hintSinceFind;
    bool zoomedSinceFind;

    // The zoom step is reported once, at the first zoom past its percentage.
    bool zoomStepReported;

    protected override void OnCreate()
    {
        State.DifferenceFound += OnFound;
        State.WrongTap += _ => ReportMiss();
        State.HintShown += _ => ReportHint();
        State.Completed += ReportCompletion;
        State.TimedOut += ReportFailure;
        Zoom.Zoomed += OnZoomed;
        Tutorial.StepEnded += ReportTutorialStep;
    }

    AnalyticsInit? Analytics => Run?.Analytics;

    Backend? Backend => Run?.Backend;

    int LevelNumber => Run?.LevelNumber ?? 0;

    int PictureId => Run?.PictureId ?? -1;

    bool IsDaily => Run?.IsDailyStage ?? false;

    float ActualTime => Timer.ActualTime;

    int HintCount => Hints.HintClickCounter;

    bool IsZoomed => Zoom.IsZoomedInLevel;

    int IsFirstTutorial => Tutorial.IsFirstTutorial;

    void OnFound(FoundDifference found)
    {
        if (LevelNumber == 0)
        {
            StartReport(Analytics?.TrueAnswerFirstTutorial(zoomedSinceFind ? 1 : 0, hintSinceFind ? 1 : 0, found.Index, found.FoundCount, IsFirstTutorial));
            (hintSinceFind, zoomedSinceFind) = (false, false);
        }
    }

    void OnZoomed(float percent)
    {
        if (percent > 120f && IsFirstTutorial == 0) zoomedSinceFind = true;
        if (percent <= TutorialManager.ZoomStepPercent || !Tutorial.InPhase(TutorialPhase.zoom) || zoomStepReported) return;
        zoomStepReported = true;
        StartReport(Analytics?.TutorialPhase2Event(LevelState.AsInts(Tutorial.Conditions), IsFirstTutorial));
    }

    void ReportMiss()
    {
        var (imageId, levelNum) = (PictureId, LevelNumber);
        StartReport(Analytics?.MissClickEvent(imageId, State.FoundAsInts(), levelNum));
        StartReport(Backend?.MissClickEvent(imageId, State.FoundCopy(), levelNum));
    }

    void ReportHint()
    {
        var (imageId, levelNum) = (PictureId, LevelNumber);
        var levelTime = Timer.WholeSecondsPlayed;
        StartReport(Analytics?.HintEvent(imageId, State.Mistakes, State.FoundAsInts(), levelTime, levelNum));
        StartReport(Backend?.HintEvent(imageId, State.Mistakes, State.FoundCopy(), levelTime, levelNum));
        if (IsFirstTutorial == 0) hintSinceFind = true;
    }

    // Each step is reported as it ends, with its conditions as they stood: the hint steps to
    // analytics (met or not) and every step to the backend.
    void ReportTutorialStep(TutorialPhase phase, bool[] conditions)
    {
        var met = conditions.Length > 0 && conditions[0] ? 1 : 0;
        if (phase == TutorialPhase.firstHint) StartReport(Analytics?.TutorialPhase1Event(met, IsFirstTutorial));
        else if (phase == TutorialPhase.useHint) StartReport(Analytics?.TutorialPhase3Event(met, IsFirstTutorial));
        StartReport(Backend?.Tutorial(phase.ToString(), conditions));
    }

    // Raised before the level number moves on, so every value is the completed level's.
    void ReportCompletion()
    {
        var levelTime = Timer.WholeSecondsPlayed;
        var actualTime = (int)Timer.ActualTime;
        var imageId = PictureId;
        if (IsDaily)
        {
            var day = Run!.Daily!.SelectedDayNum;
            StartReport(Analytics?.CompleteEventDaily(imageId, levelTime, HintCount, State.Mistakes, day, IsZoomed, ActualTime));
            Run?.Attribution?.SendDailyCompletenessEvent(actualTime, HintCount, imageId, day);
        }
        else if (Run?.Levels is { IsReplaying: true })
        {
            // A finished level played again: the sequence's completion was reported the first time.
            StartReport(Analytics?.LevelReplayedEvent(imageId, levelTime, HintCount, State.Mistakes, LevelNumber, IsZoomed, ActualTime));
        }
        else
        {
            var levelNum = LevelNumber;
            StartReport(Analytics?.CompleteEvent(imageId, levelTime, HintCount, State.Mistakes, levelNum, IsZoomed, ActualTime));
            StartReport(Backend?.CompletenessEvent(imageId, levelTime, HintCount, State.Mistakes, levelNum, IsZoomed, ActualTime));
            Run?.Attribution?.SendCompletenessEvent(actualTime, HintCount, imageId);
        }
    }

    void ReportFailure()
    {
        var (imageId, levelNum) = (PictureId, LevelNumber);
        StartReport(Analytics?.FailEvent(imageId, State.Mistakes, HintCount, State.FoundAsInts(), levelNum, IsZoomed, IsDaily, ActualTime));
        StartReport(Backend?.FailEvent(imageId, State.Mistakes, HintCount, State.FoundCopy(), levelNum, ActualTime));
    }

    void StartReport(IEnumerator<Wait?>? report)
    {
        if (report != null) StartTask(report);
    }
}
