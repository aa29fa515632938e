using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The top bar (caption, countdown, penalty label), the hint button and the zoom labels.
public static partial class GameScene
{
    internal sealed record HudParts(
        SceneObject TopBar,
        TextWidget Caption,
        TextWidget Countdown,
        PenaltyAnim Penalty,
        PenaltyAnim Bonus,
        SceneObject HintAdBadge,
        FadeGroup ZoomLabel1,
        FadeGroup ZoomLabel2,
        TextWidget ZoomText1,
        TextWidget ZoomText2,
        FoundCounter Found,
        SceneObject Canvas,
        ButtonScripts HintButton);

    // The bars and buttons round the pictures are measured to leave them room at every window
    // shape the layout allows: in reference pixels, 206 above (bar and checkboxes) and 136 below.

    /// <summary>Height of the top bar in reference pixels.</summary>
    public const float TopBarHeight = 114f;

    /// <summary>Room above the top bar in reference pixels.</summary>
    const float TopBarTop = 30f;

    /// <summary>Height of the hint, home and settings buttons along the bottom, in reference pixels.</summary>
    const float BottomButtonSize = 112f;

    /// <summary>Room below the bottom buttons in reference pixels.</summary>
    const float BottomButtonLift = 24f;

    /// <summary>Reference pixels from the window's top to the top bar's bottom edge.</summary>
    public const float TopBarBottom = TopBarTop + TopBarHeight;

    static HudParts Hud(GameEngine engine, ComfortSettings comfort)
    {
        var canvas = UiBuild.Canvas(engine, "HUD", 0);

        var bar = engine.CreateObject("TopBar", canvas.Transform);
        var barRect = bar.AddComponent<UiRect>();
        barRect.AnchorMin = new Vector2(0f, 1f);
        barRect.AnchorMax = new Vector2(1f, 1f);
        barRect.Pivot = new Vector2(0.5f, 1f);
        barRect.Size = new Vector2(-56f, TopBarHeight);
        barRect.AnchoredPosition = new Vector2(0f, -TopBarTop);
        UiBuild.Panel(bar, Palette.Bar, 48f);

        var caption = UiBuild.Label(UiBuild.Placed(engine, "Caption", bar, new Vector2(0.5f, 0.5f), new Vector2(460f, 100f)), "", 64f, Palette.Ink);

        var pill = UiBuild.Placed(engine, "TimerPill", bar, new Vector2(1f, 0.5f), new Vector2(220f, 88f), new Vector2(-16f, 0f));
        UiBuild.Panel(pill, Palette.Ink, 44f);
        var countdown = UiBuild.ChildLabel(engine, pill, "TimeText", "02:00", 56f, Color.White);
        // The countdown's animation controller takes the "Time" parameter and the hurry speed;
        // placeholder: it has no clips until the countdown's pulse comes with the effects.
        CountdownBeat(countdown.Object.AddComponent<Animator>(), pill.Transform);

        var found = UiBuild.Placed(engine, "FoundBadge", bar, new Vector2(0f, 0.5f), new Vector2(220f, 88f), new Vector2(16f, 0f));
        // White on a deep blue, as large as the countdown: the count is read at a glance.
        UiBuild.Panel(found, Palette.BlueDeep, 44f);
        var counter = found.AddComponent(new FoundCounter { Label = UiBuild.ChildLabel(engine, found, "Count", "", 56f, Color.White) });

        var penalty = RisingLabel(engine, bar, pill, "Penalty", "-30", Palette.Red, comfort);
        var bonus = RisingLabel(engine, bar, pill, "Bonus", "+15", Palette.Green, comfort);

        var hint = UiBuild.Placed(engine, "HintButton", canvas, new Vector2(0.5f, 0f), new Vector2(360f, BottomButtonSize), new Vector2(0f, BottomButtonLift));
        var scripts = hint.AddComponent<ButtonScripts>();
        UiBuild.Button(engine, hint, Palette.Amber, "Hint", 56f, scripts.HintButton);
        var badge = UiBuild.Placed(engine, "HintAdBadge", hint, new Vector2(1f, 1f), new Vector2(96f, 56f), new Vector2(10f, 18f));
        UiBuild.Panel(badge, Palette.Ink, 28f);
        UiBuild.ChildLabel(engine, badge, "Label", "AD", 34f, Color.White);

        var (zoom1, text1) = ZoomLabel(engine, canvas, 1);
        var (zoom2, text2) = ZoomLabel(engine, canvas, 2);
        return new HudParts(bar, caption, countdown, penalty, bonus, badge, zoom1, zoom2, text1, text2, counter, canvas, scripts);
    }

    /// <summary>
    /// A hidden label below the bar, just left of the countdown, that rises to the countdown's
    /// height and fades each time it is switched on. Its middle meets the countdown's, so it ends
    /// inside the bar beside the digits, whatever the window's shape.
    /// </summary>
    static PenaltyAnim RisingLabel(GameEngine engine, SceneObject bar, SceneObject pill, string name, string text, Color color, ComfortSettings comfort)
    {
        var beside = pill.GetComponent<UiRect>()!;
        var right = beside.AnchoredPosition.X - beside.Size.X - 8f;
        var obj = UiBuild.Placed(engine, name, bar, new Vector2(1f, 0f), new Vector2(170f, 80f), new Vector2(right, -70f));
        obj.GetComponent<UiRect>()!.Pivot = new Vector2(1f, 0.5f);
        UiBuild.Label(obj, text, 64f, color, HorizontalAlignment.Right);
        var label = obj.AddComponent(new PenaltyAnim { TimerRect = pill.Transform, Comfort = comfort });
        obj.SetActive(false);
        return label;
    }

    /// <summary>The countdown's pill beats once a second in the last 30 seconds (faster in the last 10, as the timer asks).</summary>
    static void CountdownBeat(Animator animator, Transform pill)
    {
        animator.AddState("Still", 0f, (_, _) => pill.LocalScale = Vector3.One);
        animator.AddState("Beat", 1f, (_, t) =>
        {
            var swell = MathF.Sin(MathF.PI * Math.Clamp(t / 0.35f, 0f, 1f));
            pill.LocalScale = new Vector3(1f + 0.12f * swell, 1f + 0.12f * swell, 1f);
        }, loop: true);
        animator.AddTransition("Still", "Beat", a => a.GetFloat("Time") is > 0f and <= 30f);
        animator.AddTransition("Beat", "Still", a => a.GetFloat("Time") is <= 0f or > 30f);
    }

    static (FadeGroup, TextWidget) ZoomLabel(GameEngine engine, SceneObject canvas, int n)
    {
        var obj = UiBuild.Placed(engine, "ZoomDegree" + n, canvas, new Vector2(0.5f, 0.5f), new Vector2(150f, 56f));
        var group = obj.AddComponent<FadeGroup>();
        group.Alpha = 0f;
        group.BlocksInput = false;
        UiBuild.Panel(obj, Palette.Ink.WithAlpha(0.78f), 28f).RaycastTarget = false;
        var text = UiBuild.ChildLabel(engine, obj, "Percent", "100%", 40f, Color.White);
        return (group, text);
    }
}
