using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Daily;

/// <summary>One month on the awards page: its cup, name and how many of its days are completed.</summary>
public sealed class TrophyObj : Behaviour
{
    /// <summary>Tint of the light beam behind a won cup.</summary>
    public static readonly Color WonBeam = new(0.9890343f, 1f, 0.7216981f, 1f);

    public List<SceneObject> completenessObjs = new();
    public List<SceneObject> deactivateObjs = new();
    public ImageWidget? completeness;
    public TextWidget? completenessText;
    public ImageWidget? lightBeam;
    public ImageWidget? trophyImage;
    public ImageWidget? trophyImageComplete;
    public TextWidget? monthName;
    public int monthNum;

    /// <summary>The month is complete: the won look.</summary>
    public void activateCompleteness()
    {
        foreach (var obj in completenessObjs) obj.SetActive(true);
        if (lightBeam != null) lightBeam.Color = WonBeam;
        foreach (var obj in deactivateObjs) obj.SetActive(false);
    }

    /// <summary>Shows the share of completed days ("12 of 31").</summary>
    public void updateCompleteness(int completed, int max)
    {
        if (completeness != null) completeness.FillAmount = max > 0 ? completed / (float)max : 0f;
        if (completenessText != null) completenessText.Text = completed.ToString(CultureInfo.InvariantCulture) + " of " + max.ToString(CultureInfo.InvariantCulture);
    }
}
