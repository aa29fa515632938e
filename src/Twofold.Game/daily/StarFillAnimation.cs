using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Context;

namespace Twofold.Game.Daily;

/// <summary>The daily completion panel's star: fills to the share of the day's stages done, under "Stage N Completed!".</summary>
public sealed class StarFillAnimation : RunPart
{
    const float Latency = 0.3f;

    public ImageWidget? FillStar;
    public TextWidget? Text;
    public bool StartPlay { get; private set; }
    public int CurStage { get; private set; }
    public int MaxStage { get; private set; }
    public float Ratio { get; private set; }
    public SceneObject? HomeButton;
    public float Waited { get; private set; }
    public bool IsReady { get; private set; }

    protected override void OnCreate()
    {
        StartPlay = true;
        var daily = Run?.Daily;
        if (daily == null) return;
        CurStage = daily.CurStage;
        MaxStage = daily.MaxStage;
        Ratio = CurStage / (float)(MaxStage + 1);
        if (Text != null) Text.Text = "Stage " + CurStage + "\nCompleted!";
        // A finished day leaves only through the continue button, which leads home.
        if (MaxStage < CurStage) HomeButton?.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsReady)
        {
            Waited += Time.Delta;
            if (Waited > Latency) IsReady = true;
            return;
        }
        if (FillStar != null) FillStar.FillAmount += (Ratio - FillStar.FillAmount) * Math.Min(1f, 4f * Time.Delta);
    }
}
