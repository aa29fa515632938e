/*
 * Names three vertical positions; Top is zero, so it is the default.
 */
namespace Twofold.Engine.Ui;

public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
