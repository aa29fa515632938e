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

    public IEnumerator<Wait?> StartTutorial()
    {
        // On a fresh install the splash is still over the level: the steps would go by unseen.
        yield return Wait.Until(() => State.IsReady && Run?.Splash is not { Object.ActiveInHierarchy: true });
        TutorialPhase = TutorialPhase.firstHint;
        Store.Set(StoredKeys.IsFirstTutorial, 1);
        Report(Run?.Analytics?.TutorialStartEvent(IsFirstTutorial));
        StartTask(ShowFirstHint());
    }

    public IEnumerator<Wait?> ShowFirstHint()
    {
        Conditions = new bool[1];
        yield return Wait.Seconds(1.2);
        State.UnlockControls();
        HintManager?.ShowHint();
        PlaceOn(TouchFinger, Loader?.CircleList, 0);
        PlaceOn(TouchFinger2, Loader?.CircleList2, 0);
        yield return Wait.Until(CheckConditions);
        TouchFinger?.SetActive(false);
        TouchFinger2?.SetActive(false);
        StartTask(ShowZoomEffect());
    }

    public IEnumerator<Wait?> ShowZoomEffect()
    {
        TutorialPhase = TutorialPhase.zoom;
        Conditions = new bool[2];
        // A quick player may have found it already: focusing a found difference would leave no
        // difference to find, and the level could only run out of time.
        if (ZoomDifference < State.Found.Count && State.Found[ZoomDifference]) Conditions[1] = true;
        else State.Focus(ZoomDifference);
        yield return Wait.Seconds(0.5);
        PlaceOn(ZoomFinger, Loader?.CircleList, ZoomDifference);
        PlaceOn(ZoomFinger2, Loader?.CircleList2, ZoomDifference);
        ZoomCaption?.SetActive(true);
        while (!Conditions[0] && !Conditions[1]) yield return Wait.EndOfFrame;
        ZoomFinger?.SetActive(false);
        ZoomFinger2?.SetActive(false);
        ZoomCaption?.SetActive(false);
        var circles = new[] { Circle(Loader?.CircleList, 0), Circle(Loader?.CircleList2, 1) };
        yield return Wait.Until(() => CheckConditions() || Conditions[1]);
        Zoom?.StartZoomingOut();
        Report(Run?.Backend?.Tutorial(nameof(TutorialPhase.zoom), (bool[])Conditions.Clone()));
        foreach (var circle in circles)
        {
            if (circle != null) Engine.Destroy(circle);
        }
        StartTask(UseHint());
    }

    public IEnumerator<Wait?> UseHint()
    {
        TutorialPhase = TutorialPhase.useHint;
        Conditions = new bool[1];
        HintButtonFinger?.Object.SetActive(true);
        yield return Wait.Until(() => CheckConditions() || State.IsOver);
        HintButtonFinger?.Object.SetActive(false);
        Done();
    }

    /// <summary>The end of the steps: final reports, and the phase is done.</summary>
    public void Done()
    {
        Report(Run?.Analytics?.TutorialEndEvent(IsFirstTutorial));
        Run?.Attribution?.SendTutorialCompletenessEvent(IsFirstTutorial);
        TutorialPhase = TutorialPhase.done;
    }

    static void PlaceOn(SceneObject? finger, List<SceneObject>? marks, int index)
    {
        if (finger == null || marks == null || index >= marks.Count) return;
        var at = marks[index].Transform.Position;
        finger.Transform.Position = new Vector3(at.X, at.Y, finger.Transform.Position.Z);
        finger.SetActive(true);
    }

    // A copy of the animated circle under the picture, over the mark of the zoom step's difference.
    SceneObject? Circle(List<SceneObject>? marks, int picture)
    {
        if (AnimatedHintCircle == null || marks == null || ZoomDifference >= marks.Count) return null;
        var image = picture == 0 ? Image1 : Image2;
        var mark = marks[ZoomDifference].Transform;
        var circle = Engine.Copy(AnimatedHintCircle, image?.Transform);
        circle.Transform.Position = mark.Position;
        circle.Transform.LocalScale = mark.LocalScale * 1.6f;
        if (circle.GetComponent<PictureRenderer>() is { } ring) ring.ClipMask = image?.ClipMask;
        circle.SetActive(true);
        return circle;
    }

    void Report(IEnumerator<Wait?>? report)
    {
        if (report != null) StartTask(report);
    }
}
