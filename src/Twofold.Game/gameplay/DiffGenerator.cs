using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>
/// Makes the difference rectangles and found-marks of a picture from its templates and hands
/// them back to the loader, which keeps them in record order. Every copy goes under its
/// template's parent, so record positions are local to that parent.
/// </summary>
public sealed class DiffGenerator : Behaviour
{
    /// <summary>Rectangle templates over the first and the second picture.</summary>
    public SceneObject? DifferenceObj;
    public SceneObject? DifferenceObj2;

    /// <summary>Found-mark templates over the first and the second picture.</summary>
    public SceneObject? AnswerObj;
    public SceneObject? AnswerObj2;

    /// <summary>A shown rectangle over picture <paramref name="num"/> (0 or 1); none without its template.</summary>
    public SceneObject? GenerateDiffs(Vector3 pos, Vector3 scale, int num)
    {
        var template = num switch { 0 => DifferenceObj, 1 => DifferenceObj2, _ => null };
        if (template == null) return null;
        var copy = Place(template, pos, scale);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>A found-mark over picture <paramref name="num"/> (0 or 1); none without its template.</summary>
    public SceneObject? GenerateAnswers(Vector3 pos, Vector3 scale, int num)
    {
        var template = num switch { 0 => AnswerObj, 1 => AnswerObj2, _ => null };
        if (template == null) return null;
        var copy = Place(template, pos, scale);
        // With both templates set (the game scene) a mark keeps its template's hidden state until found.
        if (AnswerObj2 == null) copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Makes the rectangle and found-mark of each difference over picture <paramref name="num"/>
    /// and keeps them in the given lists in record order; each one's <c>arrayNum</c> is its index there.
    /// </summary>
    public void MakeAll(List<Difference> diffs, int num, List<SceneObject> rectangles, List<SceneObject> marks)
    {
        foreach (var diff in diffs)
        {
            Keep(rectangles, GenerateDiffs(diff.Coordinate.ToVector3(), diff.Scale.ToVector3(), num));
            Keep(marks, GenerateAnswers(diff.AnswerCoordinate.ToVector3(), diff.AnswerScale.ToVector3(), num));
        }
    }

    /// <summary>Destroys the rectangles and found-marks of a picture and empties both lists.</summary>
    public static void RemoveAll(List<SceneObject> rectangles, List<SceneObject> marks)
    {
        foreach (var obj in rectangles) obj.Engine.Destroy(obj);
        foreach (var obj in marks) obj.Engine.Destroy(obj);
        rectangles.Clear();
        marks.Clear();
    }

    static void Keep(List<SceneObject> list, SceneObject? made)
    {
        if (made == null) return;
        list.Add(made);
        var square = made.GetComponent<DifferenceSquare>();
        if (square != null) square.ArrayNum = list.Count - 1;
    }

    SceneObject Place(SceneObject template, Vector3 pos, Vector3 scale)
    {
        var copy = Engine.Copy(template, template.Transform.Parent);
        copy.Transform.LocalPosition = pos;
        copy.Transform.LocalScale = scale;
        return copy;
    }
}
