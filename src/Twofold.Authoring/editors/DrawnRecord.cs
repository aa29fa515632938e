using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Authoring.Editors;

/// <summary>
/// The rectangles and answer markers drawn in an editor, read as a record's differences: each
/// rectangle with the marker that lies in it (<see cref="ShapePairs"/>), in the rectangles' order.
/// Both editors save through here, so a drawing that could not be played is refused the same way in each.
/// </summary>
static class DrawnRecord
{
    /// <summary>Why the drawn shapes cannot be saved as a record that plays, or none.</summary>
    public static string? Fault(PictureRenderer? picture, List<SceneObject> rectangles, List<SceneObject> markers)
    {
        if (picture?.Sprite == null) return "Load a picture before saving";
        if (rectangles.Count == 0) return "Draw at least one difference rectangle before saving";
        if (ShapePairs.Of(rectangles, markers).Fault() is string unpaired) return unpaired;
        for (var i = 0; i < rectangles.Count; i++)
        {
            if (!InsidePicture(rectangles[i])) return $"Not saved: rectangle {i + 1} reaches outside the picture";
        }
        return null;
    }

    /// <summary>The differences of a drawing without <see cref="Fault"/>: each rectangle with its marker.</summary>
    public static List<Difference> Differences(List<SceneObject> rectangles, List<SceneObject> markers)
    {
        var pairs = ShapePairs.Of(rectangles, markers);
        var made = new List<Difference>(rectangles.Count);
        for (var i = 0; i < rectangles.Count; i++)
        {
            var rectangle = rectangles[i].Transform;
            var marker = markers[pairs.MarkerOf(i)].Transform;
            made.Add(new Difference
            {
                Coordinate = new Vector2Data(rectangle.LocalPosition.X, rectangle.LocalPosition.Y),
                Scale = new Vector2Data(MathF.Abs(rectangle.LocalScale.X), MathF.Abs(rectangle.LocalScale.Y)),
                AnswerCoordinate = new Vector2Data(marker.LocalPosition.X, marker.LocalPosition.Y),
                AnswerScale = new Vector2Data(MathF.Abs(marker.LocalScale.X), MathF.Abs(marker.LocalScale.Y)),
                AnswerShape = AnswerShape.Circle,
            });
        }
        return made;
    }

    /// <summary>"1 difference", "3 differences".</summary>
    public static string Count(int count) => count == 1 ? "1 difference" : $"{count} differences";

    /// <summary>"2 rectangles and 1 marker".</summary>
    public static string Shapes(int rectangles, int markers) =>
        $"{rectangles} {(rectangles == 1 ? "rectangle" : "rectangles")} and {markers} {(markers == 1 ? "marker" : "markers")}";

    /// <summary>The rectangle lies within the picture's unit square (its local frame is the picture's).</summary>
    static bool InsidePicture(SceneObject rectangle)
    {
        var at = rectangle.Transform.LocalPosition;
        var half = rectangle.Transform.LocalScale / 2f;
        const float Edge = 0.5f + 1e-4f;
        return MathF.Abs(at.X) + MathF.Abs(half.X) <= Edge && MathF.Abs(at.Y) + MathF.Abs(half.Y) <= Edge;
    }
}
