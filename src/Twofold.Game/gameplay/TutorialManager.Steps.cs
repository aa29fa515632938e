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

    public IEnumerator<Wait?> startTutorial()
    {
        // On a fresh install the splash is still over the level: the steps would go by unseen.
        yield return Wait.Until(() => State.IsReady && Run?.Splash is not { Object.ActiveInHierarchy: true });
        tutorialPhase = TutorialPhase.firstHint;
        Store.Set(StoredKeys.IsFirstTutorial, 1);
        Report(Run?.Analytics?.tutorialStartEvent(isFirstTutorial));
        StartTask(showFirstHint());
    }

    public IEnumerator<Wait?> showFirstHint()
    {
        conditions = new bool[1];
        yield return Wait.Seconds(1.2);
        State.UnlockControls();
        hintManager?.showHint();
        PlaceOn(touchFinger, loader?.circleList, 0);
        PlaceOn(touchFinger2, loader?.circleList2, 0);
        yield return Wait.Until(checkConditions);
        touchFinger?.SetActive(false);
        touchFinger2?.SetActive(false);
        StartTask(showZoomEffect());
    }

    public IEnumerator<Wait?> showZoomEffect()
    {
        tutorialPhase = TutorialPhase.zoom;
        conditions = new bool[2];
        // A quick player may have found it already: focusing a found difference would leave no
        // difference to find, and the level could only run out of time.
        if (ZoomDifference < State.Found.Count && State.Found[ZoomDifference]) conditions[1] = true;
        else State.Focus(ZoomDifference);
        yield return Wait.Seconds(0.5);
        PlaceOn(zoomFinger, loader?.circleList, ZoomDifference);
        PlaceOn(zoomFinger2, loader?.circleList2, ZoomDifference);
        zoomCaption?.SetActive(true);
        while (!conditions[0] && !conditions[1]) yield return Wait.EndOfFrame;
        zoomFinger?.SetActive(false);
        zoomFinger2?.SetActive(false);
        zoomCaption?.SetActive(false);
        var circles = new[] { Circle(loader?.circleList, 0), Circle(loader?.circleList2, 1) };
        yield return Wait.Until(() => checkConditions() || conditions[1]);
        zoom?.StartZoomingOut();
        Report(Run?.Backend?.Tutorial(nameof(TutorialPhase.zoom), (bool[])conditions.Clone()));
        foreach (var circle in circles)
        {
            if (circle != null) Engine.Destroy(circle);
        }
        StartTask(useHint());
    }

    public IEnumerator<Wait?> useHint()
    {
        tutorialPhase = TutorialPhase.useHint;
        conditions = new bool[1];
        hintButtonFinger?.Object.SetActive(true);
        yield return Wait.Until(() => checkConditions() || State.IsOver);
        hintButtonFinger?.Object.SetActive(false);
        done();
    }

    /// <summary>The end of the steps: final reports, and the phase is done.</summary>
    public void done()
    {
        Report(Run?.Analytics?.tutorialEndEvent(isFirstTutorial));
        Run?.Attribution?.sendTutorialCompletenessEvent(isFirstTutorial);
        tutorialPhase = TutorialPhase.done;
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
        if (animatedHintCircle == null || marks == null || ZoomDifference >= marks.Count) return null;
        var image = picture == 0 ? image1 : image2;
        var mark = marks[ZoomDifference].Transform;
        var circle = Engine.Copy(animatedHintCircle, image?.Transform);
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
