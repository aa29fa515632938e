namespace Twofold.Engine.Input;

/// <summary>The keys the game listens to.</summary>
public enum Key
{
    None,
    Return,
    Escape,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
    H,
    I,
    L,
    O,
    Tab,
}
