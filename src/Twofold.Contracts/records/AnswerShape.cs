namespace Twofold.Contracts;

/// <summary>Shape of a found-difference marker; the marker template decides what is drawn.</summary>
public enum AnswerShape
{
    Circle = 0,
    Box = 1,
}
