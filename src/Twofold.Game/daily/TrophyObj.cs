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

    public List<SceneObject> CompletenessObjs = new();
    public List<SceneObject> DeactivateObjs = new();
    public ImageWidget? Completeness;
    public TextWidget? CompletenessText;
    public ImageWidget? LightBeam;
    public ImageWidget? TrophyImage;
    public ImageWidget? TrophyImageComplete;
    public TextWidget? MonthName;
    public int MonthNum;

    /// <summary>The month is complete: the won look.</summary>
    public void ActivateCompleteness()
    {
        foreach (var obj in CompletenessObjs) obj.SetActive(true);
        if (LightBeam != null) LightBeam.Color = WonBeam;
        foreach (var obj in DeactivateObjs) obj.SetActive(false);
    }

    /// <summary>Shows the share of completed days ("12 of 31").</summary>
    public void UpdateCompleteness(int completed, int max)
    {
        if (Completeness != null) Completeness.FillAmount = max > 0 ? completed / (float)max : 0f;
        if (CompletenessText != null) CompletenessText.Text = completed.ToString(CultureInfo.InvariantCulture) + " of " + max.ToString(CultureInfo.InvariantCulture);
    }
}
