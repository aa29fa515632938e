using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Content;

/// <summary>
/// Makes the difference rectangles and found-marks of a picture from its templates. Every copy
/// goes under its template's parent, so record positions are local to that parent.
/// </summary>
public sealed class DiffGenerator : SingleBehaviour<DiffGenerator>
{
    /// <summary>Rectangle templates over the first and the second picture.</summary>
    public SceneObject? differenceObj;
    public SceneObject? differenceObj2;

    /// <summary>Found-mark templates over the first and the second picture.</summary>
    public SceneObject? answerObj;
    public SceneObject? answerObj2;


    public void generateDiffs(Vector3 pos, Vector3 scale, int num)
    {
        var template = num switch { 0 => differenceObj, 1 => differenceObj2, _ => null };
        var loader = LevelLoader.Instance;
        if (template == null || loader == null || loader.IsDestroyed) return;
        var copy = Place(template, pos, scale);
        copy.SetActive(true);
        AddTo(num == 0 ? loader.diffList : loader.diffList2, copy);
    }

    public void generateAnswers(Vector3 pos, Vector3 scale, int num)
    {
        var template = num switch { 0 => answerObj, 1 => answerObj2, _ => null };
        var loader = LevelLoader.Instance;
        if (template == null || loader == null || loader.IsDestroyed) return;
        var copy = Place(template, pos, scale);
        // With both templates set (the game scene) a mark keeps its template's hidden state until found.
        if (answerObj2 == null) copy.SetActive(true);
        AddTo(num == 0 ? loader.circleList : loader.circleList2, copy);
    }

    SceneObject Place(SceneObject template, Vector3 pos, Vector3 scale)
    {
        var copy = Engine.Copy(template, template.Transform.Parent);
        copy.Transform.LocalPosition = pos;
        copy.Transform.LocalScale = scale;
        return copy;
    }

    static void AddTo(List<SceneObject> list, SceneObject copy)
    {
        list.Add(copy);
        var square = copy.GetComponent<DifferenceSquare>();
        if (square != null) square.arrayNum = list.Count - 1;
    }
}
