using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;

namespace Twofold.Game.Daily;

/// <summary>
/// A decorative ornament of the awards page. At creation it remembers its place; 0.2 seconds later
/// it is put 3000 units up and brought back step by step, every step within that one frame, so it
/// stands at its place again before the frame is drawn.
/// </summary>
public sealed class OrnamentAnimation : Behaviour
{
    const float DropHeight = 3000f;
    const float CloseEnough = 0.1f;

    /// <summary>The local position taken at creation.</summary>
    public Vector3 FirstPos { get; private set; }

    protected override void OnCreate()
    {
        FirstPos = Transform.LocalPosition;
        StartTask(Drop());
    }

    IEnumerator<Wait?> Drop()
    {
        yield return Wait.Seconds(0.2);
        // The way back ends at depth 0, so only a target at depth 0 can be reached; and a frame
        // without time would take no step at all: that one comes back in a single step.
        var home = FirstPos with { Z = 0f };
        var blend = Math.Min(1f, 3f * Time.Delta);
        if (blend <= 0f) blend = 1f;
        var position = new Vector3(FirstPos.X, FirstPos.Y + DropHeight, 0f);
        while (Vector3.Distance(position, home) >= CloseEnough) position += (home - position) * blend;
        Transform.LocalPosition = position;
        yield return Wait.Seconds(0.01);
    }
}
