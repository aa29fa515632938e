namespace Twofold.Game.Gameplay;

// A tutorial level completed before its steps are through: a quick player may find every
// difference before the first hint, or during the zoom step's or the last step's wait. The
// steps end there, each with its report, and the tutorial is done, as if they had run.
public sealed partial class TutorialManager
{
    /// <summary>The steps in the order they run.</summary>
    static readonly TutorialPhase[] Steps = [TutorialPhase.firstHint, TutorialPhase.zoom, TutorialPhase.useHint];

    // Raised within the tap that found the last difference, before the level moves on.
    void EndWithTheLevel()
    {
        HintButtonFinger?.Object.SetActive(false);
        if (!IsTutorialLevel || IsTutorialDone || TutorialPhase == TutorialPhase.done) return;
        step?.Stop();
        HideFirstStep();
        ZoomFinger?.SetActive(false);
        ZoomFinger2?.SetActive(false);
        ZoomCaption?.SetActive(false);
        HintCaption?.SetActive(false);
        RemoveCircles();
        if (Zoom != null) Zoom.KeptInView = null;

        if (!Started) Begin();
        EndStep();
        foreach (var later in Steps.SkipWhile(s => s != TutorialPhase).Skip(1))
        {
            Enter(later);
            EndStep();
        }
        Done();
    }
}
