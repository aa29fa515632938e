using System.Numerics;
using Twofold.Engine.Core;

namespace Twofold.Game.Content;

/// <summary>Makes the difference rectangles and found-marks of a picture from its templates.</summary>
public sealed class DiffGenerator : Behaviour
{
    /// <summary>Rectangle templates over the first and the second picture.</summary>
    public SceneObject? differenceObj;
    public SceneObject? differenceObj2;

    /// <summary>Found-mark templates over the first and the second picture.</summary>
    public SceneObject? answerObj;
    public SceneObject? answerObj2;

    public static DiffGenerator? Instance;

    public void generateDiffs(Vector3 pos, Vector3 scale, int num)
    {
    }

    public void generateAnswers(Vector3 pos, Vector3 scale, int num)
    {
    }
}
