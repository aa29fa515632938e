using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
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
    public SceneObject? BlackLayer;

    /// <summary>Template of the light circle placed on the hinted difference.</summary>
    public SceneObject? HintCircle;

    /// <summary>The rewarded-video marker of the hint button; hidden on the tutorial level.</summary>
    public SceneObject? HintAdButton;

    /// <summary>Light positions: entry 0 over picture 1, entry 1 over picture 2, others at the origin.</summary>
    public Transform[] LightPoints = Array.Empty<Transform>();

    /// <summary>The picture windows the light circles are clipped to: entry i holds the circle of light point i.</summary>
    public Mask[] LightWindows = Array.Empty<Mask>();
    public required LevelState State { get; init; }
    public required LevelLoader Loader { get; init; }
    public required Timer Timer { get; init; }
    public TextWidget? HintCountText { get; private set; }
    public List<SceneObject> HintCircleList { get; private set; } = new();

    /// <summary>False while a hint is shown.</summary>
    public bool IsClickable { get; private set; }
    public int HintClickCounter { get; private set; }
    public TutorialManager? Tutorial;

    protected override void OnCreate() => State.DifferenceFound += found =>
    {
        if (found.WasFocused) RemoveHintEffect();
    };

    protected override void OnFirstFrame()
    {
        IsClickable = true;
        if (Run?.Levels?.LevelNum == 0) HintAdButton?.SetActive(false);
    }

    bool HintShown => BlackLayer != null ? BlackLayer.ActiveSelf : !IsClickable;

    /// <summary>Shows a hint on the first unfound difference, unless one is shown or play does not allow it.</summary>
    public void ShowHint()
    {
        if (Tutorial?.InPhase(TutorialPhase.zoom) == true || !State.IsReady || HintShown || State.IsOver) return;
        var diffNum = State.NextUnfound;
        HintClickCounter++;
        // The zoom goes back to 100 % first: the lights go where the marks are at normal size.
        State.ShowHint(diffNum);
        if (diffNum != -1) LightUp(diffNum);
        Timer.TimeBonus(HintBonusSeconds, HintTimeCap);
    }

    // Only a lit difference blocks zoom and panning; with nothing left to light the controls stay free.
    void LightUp(int diffNum)
    {
        IsClickable = false;
        BlackLayer?.SetActive(true);
        for (var i = 0; i < LightPoints.Length; i++)
        {
            var light = LightPoints[i];
            MatchLightPoints(light, i, diffNum);
            if (HintCircle == null) continue;
            var circle = Engine.Copy(HintCircle);
            circle.Transform.Position = new Vector3(light.Position.X, light.Position.Y, 0);
            circle.Transform.LocalRotation = HintCircle.Transform.Rotation;
            // A difference near a picture's edge would put half its circle over the frame and beyond.
            if (i < LightWindows.Length && circle.GetComponent<PictureRenderer>() is { } ring) ring.ClipMask = LightWindows[i];
            circle.SetActive(true);
            HintCircleList.Add(circle);
        }
    }

    /// <summary>Removes the darkening and the light circles once the hinted difference is found.</summary>
    public void RemoveHintEffect()
    {
        BlackLayer?.SetActive(false);
        foreach (var circle in HintCircleList) Destroy(circle);
        HintCircleList.Clear();
        IsClickable = true;
    }

    /// <summary>Places light point <paramref name="i"/>: 0 on picture 1's mark, 1 on picture 2's, others at the origin; z kept.</summary>
    public void MatchLightPoints(Transform light, int i, int diffNum)
    {
        var marks = i switch
        {
            0 => Loader.CircleList,
            1 => Loader.CircleList2,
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
