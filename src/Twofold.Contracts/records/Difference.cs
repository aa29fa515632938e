using System.Text.Json.Serialization;

namespace Twofold.Contracts;

/// <summary>
/// One difference of a picture pair, in the picture's local unit square: the tap rectangle's
/// centre and size, and where the found marker goes and how big it is.
/// </summary>
public sealed class Difference
{
    [JsonPropertyName("coordinate")]
    public Vector2Data Coordinate;
    [JsonPropertyName("scale")]
    public Vector2Data Scale;
    [JsonPropertyName("answerCoordinate")]
    public Vector2Data AnswerCoordinate;
    [JsonPropertyName("answerScale")]
    public Vector2Data AnswerScale;
    [JsonPropertyName("answerShape")]
    public AnswerShape AnswerShape;
}
