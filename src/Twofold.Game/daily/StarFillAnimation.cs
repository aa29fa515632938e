using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The daily completion panel's star: fills to the share of the day's stages done, under "Stage N Completed!".</summary>
public sealed class StarFillAnimation : RunPart
{
    const float Latency = 0.3f;

    public ImageWidget? fillStar;
    public TextWidget? text;
    public bool startPlay;
    public int curStage;
    public int maxStage;
    public float ratio;
    public SceneObject? homeButton;
    public float latency;
    public bool isready;

    protected override void OnCreate()
    {
        startPlay = true;
        var daily = Run?.Daily;
        if (daily == null) return;
        curStage = daily.curStage;
        maxStage = daily.maxStage;
        ratio = curStage / (float)(maxStage + 1);
        if (text != null) text.Text = "Stage " + curStage + "\nCompleted!";
        // A finished day leaves only through the continue button, which leads home.
        if (maxStage < curStage) homeButton?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isready)
        {
            latency += Time.Delta;
            if (latency > Latency) isready = true;
            return;
        }
        if (fillStar != null) fillStar.FillAmount += (ratio - fillStar.FillAmount) * Math.Min(1f, 4f * Time.Delta);
    }
}
