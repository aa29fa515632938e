using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Storage;
using Twofold.Engine.Tasks;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The tutorial of level 0, in three steps: find the difference a hint lights up, zoom in on a
/// second one and find it, press the hint button. Pointing fingers, a line of words per step and
/// an animated circle show what to do; each step is reported as it ends. Completing the level
/// ends the steps wherever they are. When the tutorial is already done it only records that.
/// After the steps, three idle seconds on the tutorial level point at the hint button again.
/// </summary>
public sealed partial class TutorialManager : RunPart
{
    /// <summary>Idle seconds before the finger points at the hint button again.</summary>
    const float ReminderSeconds = 3f;

    /// <summary>The zoom step's zoom: past this percentage.</summary>
    public const float ZoomStepPercent = 150f;

    public bool IsTutorialDone;
    public TutorialPhase TutorialPhase;

    /// <summary>The current step's conditions (one entry for the hint steps, two for the zoom step).</summary>
    public bool[] Conditions = new bool[1];

    /// <summary>Stored "isFirstTutorial" as read at first frame: 0 during the player's first run.</summary>
    public int IsFirstTutorial { get; private set; }

    /// <summary>True in a game scene where the tutorial runs.</summary>
    public bool IsTutorialLevel { get; private set; }
    public HintManager? HintManager;
    public required LevelState State { get; init; }
    public LevelLoader? Loader;
    public ZoomInZoomOut? Zoom;

    /// <summary>The two pictures, which the zoom step's circles go under.</summary>
    public PictureRenderer? Image1;
    public PictureRenderer? Image2;

    /// <summary>Pointing fingers of the first step, over picture 1 and picture 2.</summary>
    public SceneObject? TouchFinger;
    public SceneObject? TouchFinger2;

    /// <summary>Zoom-gesture fingers of the second step.</summary>
    public SceneObject? ZoomFinger;
    public SceneObject? ZoomFinger2;

    /// <summary>The line of words of each step, shown while the step waits for the player.</summary>
    public SceneObject? FindCaption;
    public SceneObject? ZoomCaption;
    public SceneObject? HintCaption;

    /// <summary>Template of the circle that marks the second step's difference on each picture.</summary>
    public SceneObject? AnimatedHintCircle;
    public Transform? HintButtonFinger;

    /// <summary>Idle seconds on the tutorial level after its steps; taps on a picture and hints reset it.</summary>
    public float HintButtonHighlightTimer { get; private set; }

    /// <summary>A step has ended, with its conditions as they stood then: each step once, in order.</summary>
    public event Action<TutorialPhase, bool[]>? StepEnded;

    /// <summary>The steps have begun (the level is ready and nothing is over it).</summary>
    public bool Started { get; private set; }

    // The step's frame task, stopped when the level is completed under it.
    FrameTask? step;

    // A step is met by what happens in the level: the hinted difference found (the first step),
    // a zoom past 150 % or the zoom step's difference found, the hint shown (the last step). Any
    // tap on a picture, or a hint, starts the idle seconds again. A completed level ends the steps.
    protected override void OnCreate()
    {
        if (Zoom != null) Zoom.Zoomed += percent =>
        {
            if (percent > ZoomStepPercent && InPhase(TutorialPhase.zoom)) MeetCondition(0);
        };
        State.DifferenceFound += found =>
        {
            if (!found.WasFocused) return;
            if (InPhase(TutorialPhase.firstHint)) MeetCondition(0);
            else if (InPhase(TutorialPhase.zoom)) MeetCondition(1);
        };
        State.HintShown += _ =>
        {
            if (InPhase(TutorialPhase.useHint)) MeetCondition(0);
            HintButtonHighlightTimer = 0;
        };
        State.PictureTapped += () =>
        {
            if (Run?.Levels?.LevelNum == 0) HintButtonHighlightTimer = 0;
        };
        State.Completed += EndWithTheLevel;
    }

    void MeetCondition(int i)
    {
        if (i < Conditions.Length) Conditions[i] = true;
    }

    protected override void OnFirstFrame()
    {
        IsTutorialDone = Store.IsOn(StoredKeys.Tutorial);
        IsFirstTutorial = Store.Get(StoredKeys.IsFirstTutorial);
        if (IsTutorialDone) return;
        State.LockControls();
        StartTask(StartTutorial());
        IsTutorialLevel = true;
    }

    // The finger at the hint button shows only while the level is played: through the last step,
    // and after the steps once the tutorial level has been idle for a while.
    protected override void OnFrame()
    {
        var reminding = TutorialPhase == TutorialPhase.done && Run?.Levels?.LevelNum == 0 && !State.IsOver;
        if (reminding && !State.IsFocused) HintButtonHighlightTimer += Time.Delta;
        var pointing = !State.IsOver && (InPhase(TutorialPhase.useHint) || (reminding && HintButtonHighlightTimer > ReminderSeconds && !State.IsFocused));
        HintButtonFinger?.Object.SetActive(pointing);
    }

    /// <summary>
    /// The tutorial is done, as far as the scene knows: the tutorial object takes its flag from the
    /// store at its own first frame, which may come after the caller's, so the store counts too.
    /// </summary>
    public static bool IsFinished(TutorialManager? tutorial, KeyValueStore store) => tutorial is { IsTutorialDone: true } || store.IsOn(StoredKeys.Tutorial);

    /// <summary>The tutorial is still running and at step <paramref name="phase"/>.</summary>
    public bool InPhase(TutorialPhase phase) => !IsTutorialDone && TutorialPhase == phase;

    /// <summary>True when every entry of the current step's conditions holds.</summary>
    public bool CheckConditions() => Array.TrueForAll(Conditions, c => c);
}
