using Twofold.Engine.Core;
using Twofold.Game.Shell;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Shows a hint: darkens the play area, lights the first unfound difference on both pictures,
/// restricts play to it until it is found, counts and reports it and adds time.
/// </summary>
public sealed class HintManager : Behaviour
{
    public static HintManager? Instance;

    /// <summary>The darkening layer; active exactly while a hint is shown.</summary>
    public SceneObject? blackLayer;

    /// <summary>Template of the light circle placed on the hinted difference.</summary>
    public SceneObject? hintCircle;

    /// <summary>The rewarded-video marker of the hint button; hidden on the tutorial level.</summary>
    public SceneObject? hintAdButton;

    /// <summary>Light positions: entry 0 over picture 1, entry 1 over picture 2, others at the origin.</summary>
    public Transform[] lightPoints = Array.Empty<Transform>();
    public List<SceneObject> hintCircleList = new();

    /// <summary>False while a hint is shown.</summary>
    public bool isclickable;
    public int hintClickCounter;
    public TutorialManager? tutorial;
    public bool isHintUsedTutorial;

    protected override void OnCreate() => SingleInstance.Claim(ref Instance, this);

    protected override void OnDestroyed() => SingleInstance.Release(ref Instance, this);

    /// <summary>Shows a hint on the first unfound difference, unless one is shown or play does not allow it.</summary>
    public void showHint()
    {
    }

    /// <summary>Removes the darkening and the light circles once the hinted difference is found.</summary>
    public void removeHintEffect()
    {
    }

    /// <summary>Restricts play to difference <paramref name="diffNum"/>.</summary>
    public void focusOnDifference(int diffNum)
    {
        if (GameManager.Instance is not { } game) return;
        game.isFocused = true;
        game.focusedNum = diffNum;
    }

    /// <summary>Places light point <paramref name="i"/> on difference <paramref name="diffNum"/>.</summary>
    public void matchLightPoints(Transform light, int i, int diffNum)
    {
    }

    /// <summary>Shows the stored "HintCount" on the hint count label.</summary>
    public void EditHintText()
    {
    }
}
