namespace Twofold.Engine.Ui;

/// <summary>The corner a grid's first cell sits in; rows fill across, then down (or up).</summary>
public enum GridCorner
{
    UpperLeft,
    UpperRight,
    LowerLeft,
    LowerRight,
}
