using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Gameplay;

namespace Twofold.App.Autoplay;

// The tutorial level, played as a player would follow it: wait for the first hint and tap the
// lit difference, zoom in with the wheel on the circled one before tapping it, press Hint when
// the hand points at it. Once the steps are through, the level is played as any other.
public sealed partial class Autoplayer
{
    /// <summary>The game scene's hint button.</summary>
    public const string HintButtonName = "HintButton";

    /// <summary>True when this frame went to a tutorial step (a wait, a zoom or a press); false leaves the tapping to the caller.</summary>
    bool FollowTutorial(GameManager game, TutorialManager tutorial, Camera camera)
    {
        if (!tutorial.IsTutorialLevel || tutorial.IsTutorialDone || tutorial.TutorialPhase == TutorialPhase.done) return false;
        if (!tutorial.Started || (tutorial.TutorialPhase == TutorialPhase.firstHint && !game.State.IsFocused))
        {
            stall.Await("the tutorial's first hint");
            return true;
        }
        if (tutorial.TutorialPhase == TutorialPhase.zoom && !tutorial.Conditions[0] && !tutorial.Conditions[1]) return ZoomOnTheCircled(tutorial, camera);
        if (tutorial.TutorialPhase == TutorialPhase.useHint && !tutorial.Conditions[0]) return PressHint();
        return false;
    }

    // A notch at a time over the difference the hands point at, until the step sees the zoom.
    bool ZoomOnTheCircled(TutorialManager tutorial, Camera camera)
    {
        stall.Await("the tutorial's zoom step");
        if (tutorial.ZoomFinger is not { ActiveSelf: true } hands) return true;
        pointer.Position = camera.WorldToScreen(hands.Transform.Position);
        pointer.Wheel = 1f;
        waited = 0f;
        stall.Progress();
        return true;
    }

    bool PressHint()
    {
        stall.Await("the tutorial's hint button");
        var hint = Engine.FindObjectsOfType<Button>().FirstOrDefault(b => b.Object.Name == HintButtonName && b.Object.ActiveInHierarchy);
        if (hint is not { IsInteractable: true }) return true;
        Tap(Centre(hint));
        stall.Progress();
        return true;
    }
}
