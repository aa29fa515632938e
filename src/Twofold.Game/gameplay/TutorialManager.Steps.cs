using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The three steps, each a frame task that starts the next.
public sealed partial class TutorialManager
{
    /// <summary>The difference the zoom step focuses on.</summary>
    const int ZoomDifference = 1;

    /// <summary>The zoom step's circles, one under each picture, while they are up.</summary>
    readonly List<SceneObject> circles = new();

    public IEnumerator<Wait?> StartTutorial()
    {
        // On a fresh install the splash is still over the level: the steps would go by unseen.
        yield return Wait.Until(() => State.IsReady && Run?.Splash is not { Object.ActiveInHierarchy: true });
        Begin();
        Next(ShowFirstHint());
    }

    void Begin()
    {
        Started = true;
        Enter(TutorialPhase.firstHint);
        Store.Set(StoredKeys.IsFirstTutorial, 1);
        Report(Run?.Analytics?.TutorialStartEvent(IsFirstTutorial));
    }

    public IEnumerator<Wait?> ShowFirstHint()
    {
        yield return Wait.Seconds(1.2);
        State.UnlockControls();
        // A player who pressed the hint button first is already shown a difference: the fingers point at that one.
        if (!CheckConditions()) HintManager?.ShowHint();
        if (State.IsFocused)
        {
            PlaceOn(TouchFinger, Loader?.CircleList, State.FocusedDifference);
            PlaceOn(TouchFinger2, Loader?.CircleList2, State.FocusedDifference);
            FindCaption?.SetActive(true);
        }
        yield return Wait.Until(CheckConditions);
        HideFirstStep();
        EndStep();
        Next(ShowZoomEffect());
    }

    public IEnumerator<Wait?> ShowZoomEffect()
    {
        Enter(TutorialPhase.zoom);
        if (!Conditions[1]) State.Focus(ZoomDifference);
        yield return Wait.Seconds(0.5);
        // The circles are made now and shown once the pictures are zoomed: what the zoom keeps in
        // view from the start is the whole circle.
        AddCircle(Loader?.CircleList, Image1);
        AddCircle(Loader?.CircleList2, Image2);
        if (Zoom != null && circles.Count > 0) Zoom.KeptInView = circles[0].Transform;
        ZoomCaption?.SetActive(!Conditions[0] && !Conditions[1]);
        // The hands stay on the difference while the pictures zoom and move under them; they are
        // placed after every behaviour of the frame has moved the pictures, before it is drawn.
        while (!Conditions[0] && !Conditions[1])
        {
            PlaceOn(ZoomFinger, Loader?.CircleList, ZoomDifference);
            PlaceOn(ZoomFinger2, Loader?.CircleList2, ZoomDifference);
            yield return null;
        }
        ZoomFinger?.SetActive(false);
        ZoomFinger2?.SetActive(false);
        ZoomCaption?.SetActive(false);
        foreach (var circle in circles) circle.SetActive(true);
        yield return Wait.Until(() => Conditions[1]);
        if (Zoom != null) Zoom.KeptInView = null;
        Zoom?.StartZoomingOut();
        EndStep();
        RemoveCircles();
        Next(UseHint());
    }

    // The finger at the hint button comes with this step (see OnFrame).
    public IEnumerator<Wait?> UseHint()
    {
        Enter(TutorialPhase.useHint);
        HintCaption?.SetActive(true);
        yield return Wait.Until(CheckConditions);
        HintCaption?.SetActive(false);
        EndStep();
        Done();
    }

    /// <summary>The end of the steps: final reports, and the phase is done.</summary>
    public void Done()
    {
        Report(Run?.Analytics?.TutorialEndEvent(IsFirstTutorial));
        Run?.Attribution?.SendTutorialCompletenessEvent(IsFirstTutorial);
        TutorialPhase = TutorialPhase.done;
    }

    // A step begins with its conditions unmet, except that the zoom step's difference may have
    // been found already by a quick player (then there is nothing to focus on).
    void Enter(TutorialPhase phase)
    {
        TutorialPhase = phase;
        Conditions = NewConditions(phase);
    }

    bool[] NewConditions(TutorialPhase phase) => phase == TutorialPhase.zoom ? [false, IsFound(ZoomDifference)] : [false];

    bool IsFound(int difference) => difference < State.Found.Count && State.Found[difference];

    void Next(IEnumerator<Wait?> routine) => step = StartTask(routine);

    /// <summary>Ends the current step: its report goes out with its conditions as they stand.</summary>
    void EndStep() => StepEnded?.Invoke(TutorialPhase, (bool[])Conditions.Clone());

    void HideFirstStep()
    {
        TouchFinger?.SetActive(false);
        TouchFinger2?.SetActive(false);
        FindCaption?.SetActive(false);
    }

    Transform? Mark(List<SceneObject>? marks) => marks != null && ZoomDifference < marks.Count ? marks[ZoomDifference].Transform : null;

    static void PlaceOn(SceneObject? finger, List<SceneObject>? marks, int index)
    {
        if (finger == null || marks == null || index < 0 || index >= marks.Count) return;
        var at = marks[index].Transform.Position;
        finger.Transform.Position = new Vector3(at.X, at.Y, finger.Transform.Position.Z);
        finger.SetActive(true);
    }

    // A copy of the animated circle under the picture, over the mark of the zoom step's difference.
    void AddCircle(List<SceneObject>? marks, PictureRenderer? image)
    {
        if (AnimatedHintCircle == null || Mark(marks) is not { } mark) return;
        var circle = Engine.Copy(AnimatedHintCircle, image?.Transform);
        circle.Transform.Position = mark.Position;
        circle.Transform.LocalScale = mark.LocalScale * 1.6f;
        if (circle.GetComponent<PictureRenderer>() is { } ring) ring.ClipMask = image?.ClipMask;
        circle.SetActive(false);
        circles.Add(circle);
    }

    void RemoveCircles()
    {
        foreach (var circle in circles) Engine.Destroy(circle);
        circles.Clear();
    }

    void Report(IEnumerator<Wait?>? report)
    {
        if (report != null) StartTask(report);
    }
}
