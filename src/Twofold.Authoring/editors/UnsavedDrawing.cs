using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Authoring.Editors;

/// <summary>
/// Whether an editor's drawing differs from the record last loaded or saved, so that leaving the
/// editor asks once before the drawing is left behind.
/// </summary>
sealed class UnsavedDrawing
{
    List<Vector3> kept = [];
    List<Vector3>? warnedAbout;

    /// <summary>What is drawn now is what the file holds (just loaded or saved).</summary>
    public void Keep(List<SceneObject> rectangles, List<SceneObject> markers)
    {
        kept = Shapes(rectangles, markers);
        warnedAbout = null;
    }

    /// <summary>
    /// True when leaving loses nothing, or when the level maker was told and has changed nothing
    /// since; otherwise says <paramref name="warning"/> through <paramref name="say"/> and gives false.
    /// </summary>
    public bool MayLeave(List<SceneObject> rectangles, List<SceneObject> markers, string warning, Action<string> say)
    {
        var now = Shapes(rectangles, markers);
        if (now.SequenceEqual(kept) || (warnedAbout != null && now.SequenceEqual(warnedAbout))) return true;
        warnedAbout = now;
        say(warning);
        return false;
    }

    // Every shape's place and size, rectangles first: a move, a resize, a shape more or less all show.
    static List<Vector3> Shapes(List<SceneObject> rectangles, List<SceneObject> markers)
    {
        var shapes = new List<Vector3>(2 * (rectangles.Count + markers.Count));
        foreach (var shape in rectangles.Concat(markers))
        {
            shapes.Add(shape.Transform.LocalPosition);
            shapes.Add(shape.Transform.LocalScale);
        }
        return shapes;
    }
}
