namespace Twofold.Engine.Ui;

/// <summary>
/// A text made from a number, made anew only when the number changes: a label set every frame
/// (a countdown, "Level 12") then allocates nothing while its number holds.
/// </summary>
public sealed class NumberText(Func<int, string> format)
{
    int number;
    string? text;

    public string For(int value)
    {
        if (text == null || value != number)
        {
            number = value;
            text = format(value);
        }
        return text;
    }
}
