namespace Twofold.Engine.Ui;

/// <summary>
/// Where a fill starts. A horizontal fill grows from the left (Left, Bottom) or from the right
/// (Right, Top); a vertical fill from the bottom (Bottom, Left) or the top (Top, Right); a radial
/// fill sweeps from the named side of the centre.
/// </summary>
public enum FillOrigin
{
    Bottom,
    Left,
    Top,
    Right,
}
