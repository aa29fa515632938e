using Twofold.Engine.Core;

namespace Twofold.Authoring.Editors;

/// <summary>
/// Which answer marker goes with which difference rectangle: the one whose centre lies inside it
/// (inside the smallest, where rectangles overlap). Rectangles are numbered from 1 in their order,
/// which is the order the record keeps; a marker takes its rectangle's number.
/// </summary>
public sealed class ShapePairs
{
    ShapePairs(int[] rectangleOfMarker, int[] markersIn)
    {
        RectangleOfMarker = rectangleOfMarker;
        markerCounts = markersIn;
    }

    readonly int[] markerCounts;

    /// <summary>For each marker the index of the rectangle it lies in; -1 for none.</summary>
    public IReadOnlyList<int> RectangleOfMarker { get; }

    /// <summary>Pairs the markers with the rectangles they lie in; every shape is under the same parent.</summary>
    public static ShapePairs Of(List<SceneObject> rectangles, List<SceneObject> markers)
    {
        var rectangleOfMarker = new int[markers.Count];
        var markersIn = new int[rectangles.Count];
        for (var m = 0; m < markers.Count; m++)
        {
            var at = markers[m].Transform.LocalPosition;
            var best = -1;
            var bestArea = float.MaxValue;
            for (var r = 0; r < rectangles.Count; r++)
            {
                var centre = rectangles[r].Transform.LocalPosition;
                var size = rectangles[r].Transform.LocalScale;
                var (halfWidth, halfHeight) = (MathF.Abs(size.X) / 2f, MathF.Abs(size.Y) / 2f);
                if (MathF.Abs(at.X - centre.X) > halfWidth || MathF.Abs(at.Y - centre.Y) > halfHeight) continue;
                var area = halfWidth * halfHeight;
                if (area < bestArea) (best, bestArea) = (r, area);
            }
            rectangleOfMarker[m] = best;
            if (best >= 0) markersIn[best]++;
        }
        return new ShapePairs(rectangleOfMarker, markersIn);
    }

    /// <summary>The marker that pairs with a rectangle; -1 when none or several lie in it.</summary>
    public int MarkerOf(int rectangle)
    {
        if (markerCounts[rectangle] != 1) return -1;
        for (var m = 0; m < RectangleOfMarker.Count; m++)
        {
            if (RectangleOfMarker[m] == rectangle) return m;
        }
        return -1;
    }

    /// <summary>Why the shapes do not make one pair per rectangle, naming the shape by the number it shows; none when they do.</summary>
    public string? Fault()
    {
        for (var r = 0; r < markerCounts.Length; r++)
        {
            if (markerCounts[r] == 0) return $"Not saved: rectangle {r + 1} has no answer marker inside it";
            if (markerCounts[r] > 1) return $"Not saved: rectangle {r + 1} holds {markerCounts[r]} answer markers; keep one";
        }
        var stray = RectangleOfMarker.Count(r => r < 0);
        if (stray == 0) return null;
        return stray == 1
            ? "Not saved: the answer marker shown with ? lies in no rectangle; move it into its rectangle or remove it"
            : $"Not saved: {stray} answer markers (shown with ?) lie in no rectangle; move each into its rectangle or remove it";
    }
}
