using System.Numerics;
using Twofold.Engine.Ui;

namespace Twofold.Game.Shell;

/// <summary>How a settings switch follows its state: the knob slides toward its place and the track's fill toward full or empty.</summary>
public static class SwitchMotion
{
    /// <summary>How far the knob travels from "off" to "on", in reference pixels.</summary>
    public const float Travel = 180f;

    /// <summary>Share of the remaining way covered per second (times the frame time, at most all of it).</summary>
    const float Blend = 10f;

    /// <summary>One frame's step of the knob (its "off" place is <paramref name="offPlace"/>) and the fill toward <paramref name="on"/>.</summary>
    public static void Step(UiRect? knob, Vector2 offPlace, ImageWidget? fill, bool on, float frameSeconds)
    {
        var blend = Math.Min(1f, Blend * frameSeconds);
        if (knob != null)
        {
            var target = offPlace + new Vector2(on ? Travel : 0f, 0f);
            var from = knob.AnchoredPosition;
            knob.AnchoredPosition = Vector2.Distance(from, target) < 0.5f ? target : Vector2.Lerp(from, target, blend);
        }
        if (fill != null)
        {
            var amount = fill.FillAmount;
            var goal = on ? 1f : 0f;
            // Within a hair of the goal the fill lands on it, so a still switch stops redrawing.
            fill.FillAmount = Math.Abs(goal - amount) < 0.002f ? goal : amount + (goal - amount) * blend;
        }
    }
}
