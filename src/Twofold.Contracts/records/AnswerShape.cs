namespace Twofold.Contracts;

/// <summary>Shape of a found-difference marker; the marker template decides what is drawn.</summary>
public enum AnswerShape
{
    circle = 0,
    box = 1,
}
