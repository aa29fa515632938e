namespace Twofold.Engine.Ui;

/// <summary>How a canvas turns reference pixels into window pixels.</summary>
public enum CanvasScaleRule
{
    /// <summary>
    /// The smaller of width ratio and height ratio: the reference area always fits in the window,
    /// so a portrait layout stays whole in a landscape window (with room at the sides) and a
    /// narrow phone-shaped window gets room above and below.
    /// </summary>
    FitSmaller,

    MatchWidth,

    MatchHeight,
}
