using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Shows a hint: darkens the play area, lights the first unfound difference on both pictures,
/// restricts play to it until it is found, counts and reports it and adds time.
/// </summary>
public sealed class HintManager : RunPart
{
    /// <summary>A hint adds this many seconds…</summary>
    const float HintBonusSeconds = 15f;

    /// <summary>…but never leaves more than this many.</summary>
    const float HintTimeCap = 120f;


    /// <summary>The darkening layer; active exactly while a hint is shown.</summary>
    public SceneObject? blackLayer;

    /// <summary>Template of the light circle placed on the hinted difference.</summary>
    public SceneObject? hintCircle;

    /// <summary>The rewarded-video marker of the hint button; hidden on the tutorial level.</summary>
    public SceneObject? hintAdButton;

    /// <summary>Light positions: entry 0 over picture 1, entry 1 over picture 2, others at the origin.</summary>
    public Transform[] lightPoints = Array.Empty<Transform>();
    public required LevelState State { get; init; }
    public LevelLoader? loader;
    public Timer? timer;
    public TextWidget? HintCountText;
    public List<SceneObject> hintCircleList = new();

    /// <summary>False while a hint is shown.</summary>
    public bool isclickable;
    public int hintClickCounter;
    public TutorialManager? tutorial;

    protected override void OnCreate() => State.DifferenceFound += found =>
    {
        if (found.WasFocused) removeHintEffect();
    };

    protected override void OnFirstFrame()
    {
        isclickable = true;
        if (Run?.Levels?.levelNum == 0) hintAdButton?.SetActive(false);
    }

    bool HintShown => blackLayer != null ? blackLayer.ActiveSelf : !isclickable;

    /// <summary>Shows a hint on the first unfound difference, unless one is shown or play does not allow it.</summary>
    public void showHint()
    {
        if (tutorial?.InPhase(TutorialPhase.zoom) == true || !State.IsReady || HintShown || State.IsOver) return;
        var diffNum = State.NextUnfound;
        hintClickCounter++;
        // The zoom goes back to 100 % first: the lights go where the marks are at normal size.
        State.ShowHint(diffNum);
        if (diffNum != -1) LightUp(diffNum);
        timer?.timeBonus(HintBonusSeconds, HintTimeCap);
    }

    // Only a lit difference blocks zoom and panning; with nothing left to light the controls stay free.
    void LightUp(int diffNum)
    {
        isclickable = false;
        blackLayer?.SetActive(true);
        for (var i = 0; i < lightPoints.Length; i++)
        {
            var light = lightPoints[i];
            matchLightPoints(light, i, diffNum);
            if (hintCircle == null) continue;
            var circle = Engine.Copy(hintCircle);
            circle.Transform.Position = new Vector3(light.Position.X, light.Position.Y, 0);
            circle.Transform.LocalRotation = hintCircle.Transform.Rotation;
            circle.SetActive(true);
            hintCircleList.Add(circle);
        }
    }

    /// <summary>Removes the darkening and the light circles once the hinted difference is found.</summary>
    public void removeHintEffect()
    {
        blackLayer?.SetActive(false);
        foreach (var circle in hintCircleList) Destroy(circle);
        hintCircleList.Clear();
        isclickable = true;
    }

    /// <summary>Places light point <paramref name="i"/>: 0 on picture 1's mark, 1 on picture 2's, others at the origin; z kept.</summary>
    public void matchLightPoints(Transform light, int i, int diffNum)
    {
        var marks = i switch
        {
            0 => loader?.circleList,
            1 => loader?.circleList2,
            _ => null,
        };
        var at = marks != null && diffNum < marks.Count ? marks[diffNum].Transform.Position : Vector3.Zero;
        light.Position = new Vector3(at.X, at.Y, light.Position.Z);
    }

    /// <summary>Shows the stored "HintCount" on the hint count label.</summary>
    public void EditHintText()
    {
        if (HintCountText != null) HintCountText.Text = Store.Get(StoredKeys.HintCount).ToString();
    }
}
