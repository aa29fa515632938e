using SkiaSharp;
using Twofold.ContentGen.Pairs;
using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Output;

/// <summary>
/// Turns pixel rectangles into level records: centre and size in the picture's unit square
/// (x right, y up, −0.5…0.5), the found marker a circle around the rectangle.
/// </summary>
public static class RecordBuilder
{
    /// <summary>The marker's diameter against the rectangle's longer side.</summary>
    const float MarkerGrowth = 1.15f;

    const float W = PictureSize.Width;
    const float H = PictureSize.Height;

    public static Save SaveOf(GeneratedPair pair) => new()
    {
        Id = pair.Recipe.Id,
        Differences = pair.Differences.Select(d => DifferenceOf(d.Rect)).ToList(),
        TimeLimit = pair.TimeLimit,
    };

    public static Difference DifferenceOf(SKRectI rect)
    {
        var centre = new Vector2Data((rect.Left + rect.Right) / 2f / W - 0.5f, 0.5f - (rect.Top + rect.Bottom) / 2f / H);
        var diameter = Math.Max(rect.Width, rect.Height) * MarkerGrowth;
        return new Difference
        {
            Coordinate = centre,
            Scale = new Vector2Data(rect.Width / W, rect.Height / H),
            AnswerCoordinate = centre,
            AnswerScale = new Vector2Data(diameter / W, diameter / H),
            AnswerShape = AnswerShape.Circle,
        };
    }

    /// <summary>The pixel rectangle a difference record stands for, rounded outwards.</summary>
    public static SKRectI PixelRect(Difference d, int width = PictureSize.Width, int height = PictureSize.Height)
    {
        var left = (d.Coordinate.X - d.Scale.X / 2 + 0.5f) * width;
        var right = (d.Coordinate.X + d.Scale.X / 2 + 0.5f) * width;
        var top = (0.5f - d.Coordinate.Y - d.Scale.Y / 2) * height;
        var bottom = (0.5f - d.Coordinate.Y + d.Scale.Y / 2) * height;
        return new SKRectI((int)MathF.Floor(left + 0.01f), (int)MathF.Floor(top + 0.01f), (int)MathF.Ceiling(right - 0.01f), (int)MathF.Ceiling(bottom - 0.01f));
    }
}
