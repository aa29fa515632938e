using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The tutorial of level 0. Records at first frame whether the tutorial is done and whether
/// this is the player's first run. Placeholder: the guided steps (fingers, highlights, phases
/// moving on) come with the tutorial; until then the other play objects only read its state.
/// </summary>
public sealed class TutorialManager : Behaviour
{
    public bool isTutorialDone;
    public TutorialPhase tutorialPhase;

    /// <summary>The current step's conditions (one entry for the hint steps, two for the zoom step).</summary>
    public bool[] conditions = new bool[2];

    /// <summary>Stored "isFirstTutorial" as read at first frame: 0 during the player's first run.</summary>
    public int isFirstTutorial;
    public bool isTutorialLevel;
    public HintManager? hintManager;
    public GameManager? gameManager;
    public PictureRenderer? touchFinger;
    public PictureRenderer? touchFinger2;
    public PictureRenderer? zoomFinger;
    public PictureRenderer? zoomFinger2;
    public SceneObject? animatedHintCircle;
    public Transform? hintButtonFinger;

    /// <summary>Idle seconds on the tutorial level after its steps; taps on a picture and hints reset it.</summary>
    public float hintButtonHighlightTimer;

    protected override void OnFirstFrame()
    {
        isTutorialDone = Store.IsOn(StoredKeys.Tutorial);
        isFirstTutorial = Store.Get(StoredKeys.IsFirstTutorial);
    }

    /// <summary>The tutorial is still running and at step <paramref name="phase"/>.</summary>
    public bool InPhase(TutorialPhase phase) => !isTutorialDone && tutorialPhase == phase;

    /// <summary>True when every entry of the current step's conditions holds.</summary>
    public bool checkConditions() => Array.TrueForAll(conditions, c => c);
}
