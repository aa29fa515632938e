namespace Twofold.Contracts;

/// <summary>
/// One difference of a picture pair, in the picture's local unit square: the tap rectangle's
/// centre and size, and where the found marker goes and how big it is.
/// </summary>
public sealed class Difference
{
    public Vector2Data coordinate;
    public Vector2Data scale;
    public Vector2Data answerCoordinate;
    public Vector2Data answerScale;
    public AnswerShape answerShape;
}
