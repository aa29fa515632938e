/*
 * Left, Center and Right put none, half or all of GridLayout's spare width before its cells.
 */
namespace Twofold.Engine.Ui;

public enum HorizontalAlignment
{
    Left,
    Center,
    Right,
}
