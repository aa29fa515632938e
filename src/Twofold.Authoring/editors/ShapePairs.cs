using Twofold.Engine.Core;

namespace Twofold.Authoring.Editors;

/// <summary>
/// Which answer marker goes with which difference rectangle: the one whose centre lies inside it
/// (inside the smallest, where rectangles overlap). Rectangles are numbered from 1 in their order,
/// which is the order the record keeps; a marker takes its rectangle's number.
/// </summary>
public sealed class ShapePairs
{
    int[] rectangleOfMarker = [];
    int[] markerCounts = [];
    int markers;
    int rectangles;

    /// <summary>For each marker the index of the rectangle it lies in; -1 for none.</summary>
    public int RectangleOfMarker(int marker) => rectangleOfMarker[marker];

    /// <summary>Pairs the markers with the rectangles they lie in; every shape is under the same parent.</summary>
    public static ShapePairs Of(List<SceneObject> rectangles, List<SceneObject> markers)
    {
        var pairs = new ShapePairs();
        pairs.Pair(rectangles, markers);
        return pairs;
    }

    /// <summary>Pairs the shapes again, in the memory of the last pairing where it is large enough (the numbers do it each frame).</summary>
    public void Pair(List<SceneObject> rectangleShapes, List<SceneObject> markerShapes)
    {
        (rectangles, markers) = (rectangleShapes.Count, markerShapes.Count);
        if (rectangleOfMarker.Length < markers) rectangleOfMarker = new int[markers];
        if (markerCounts.Length < rectangles) markerCounts = new int[rectangles];
        Array.Clear(markerCounts, 0, rectangles);
        for (var m = 0; m < markers; m++)
        {
            var at = markerShapes[m].Transform.LocalPosition;
            var best = -1;
            var bestArea = float.MaxValue;
            for (var r = 0; r < rectangles; r++)
            {
                var centre = rectangleShapes[r].Transform.LocalPosition;
                var size = rectangleShapes[r].Transform.LocalScale;
                var (halfWidth, halfHeight) = (MathF.Abs(size.X) / 2f, MathF.Abs(size.Y) / 2f);
                if (MathF.Abs(at.X - centre.X) > halfWidth || MathF.Abs(at.Y - centre.Y) > halfHeight) continue;
                var area = halfWidth * halfHeight;
                if (area < bestArea) (best, bestArea) = (r, area);
            }
            rectangleOfMarker[m] = best;
            if (best >= 0) markerCounts[best]++;
        }
    }

    /// <summary>The marker that pairs with a rectangle; -1 when none or several lie in it.</summary>
    public int MarkerOf(int rectangle)
    {
        if (markerCounts[rectangle] != 1) return -1;
        for (var m = 0; m < markers; m++)
        {
            if (rectangleOfMarker[m] == rectangle) return m;
        }
        return -1;
    }

    /// <summary>Why the shapes do not make one pair per rectangle, naming the shape by the number it shows; none when they do.</summary>
    public string? Fault()
    {
        for (var r = 0; r < rectangles; r++)
        {
            if (markerCounts[r] == 0) return $"Not saved: rectangle {r + 1} has no answer marker inside it";
            if (markerCounts[r] > 1) return $"Not saved: rectangle {r + 1} holds {markerCounts[r]} answer markers; keep one";
        }
        var stray = 0;
        for (var m = 0; m < markers; m++)
        {
            if (rectangleOfMarker[m] < 0) stray++;
        }
        if (stray == 0) return null;
        return stray == 1
            ? "Not saved: the answer marker shown with ? lies in no rectangle; move it into its rectangle or remove it"
            : $"Not saved: {stray} answer markers (shown with ?) lie in no rectangle; move each into its rectangle or remove it";
    }
}
