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
    /// <summary>The plus key (with or without Shift) and the keypad's plus.</summary>
    Plus,
    /// <summary>The minus key and the keypad's minus.</summary>
    Minus,
    /// <summary>The zero key and the keypad's zero.</summary>
    Zero,
    F1,
    F11,
    /// <summary>Either Alt key.</summary>
    Alt,
    /// <summary>Either Shift key.</summary>
    Shift,
    One,
    Two,
    Three,
    Four,
    S,
    Delete,
    F2,
    Z,
    PageUp,
    PageDown,
}
