using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The row of progress checkboxes, one per difference, and the particle that flies from each
/// find to the next empty box and ticks it. The k-th find ticks the k-th box, whichever
/// difference it was; the last find's particle flies the loop first.
/// </summary>
public sealed class CompletenessChecker : Behaviour
{
    /// <summary>Closer than this (world units, in the picture plane) the particle has arrived.</summary>
    const float Arrived = 0.1f;

    /// <summary>World units per second along the loop.</summary>
    const float LoopSpeed = 30f;

    public Camera? Cam { get; private set; }

    /// <summary>Template of one checkbox; its first child is the tick mark. Copies go under its parent.</summary>
    public SceneObject? CheckObj;

    /// <summary>The level: a box for each of its differences once it is ready, a particle for each find.</summary>
    public required LevelState State { get; init; }

    /// <summary>The tick marks, in checkbox order.</summary>
    public readonly List<SceneObject> CompletenessList = new();

    /// <summary>Template of the flying particle.</summary>
    public ParticleEmitter? CompleteParticle;
    public CircularParticleEffectRoad? Circular;

    /// <summary>The player's comfort settings: with reduced motion the checkbox ticks at once, without a particle.</summary>
    public ComfortSettings? Comfort { get; init; }

    protected override void OnCreate()
    {
        State.Ready += CreateCheckboxes;
        State.DifferenceFound += found => DiffFindEffect(found.FoundCount - 1, new Vector3(found.Point, 0));
    }

    protected override void OnFirstFrame() => Cam = Engine.MainCamera;

    /// <summary>One checkbox per difference of the level.</summary>
    public void CreateCheckboxes()
    {
        if (CheckObj == null) return;
        foreach (var _ in State.Found)
        {
            var box = Engine.Copy(CheckObj, CheckObj.Transform.Parent);
            box.SetActive(true);
            CompletenessList.Add(box.Transform.Children[0].Object);
        }
    }

    /// <summary>Flies a particle from the tap to checkbox <paramref name="diffNum"/> and ticks it.</summary>
    public void DiffFindEffect(int diffNum, Vector3 startPoint)
    {
        if (CompleteParticle == null || diffNum < 0 || diffNum >= CompletenessList.Count) return;
        if (Comfort is { ReducedMotion: true })
        {
            CompletenessList[diffNum].SetActive(true);
            return;
        }
        var particle = Engine.Copy(CompleteParticle.Object);
        particle.Transform.Position = startPoint;
        particle.Transform.LocalRotation = CompleteParticle.Transform.Rotation;
        particle.SetActive(true);
        var last = diffNum + 1 >= CompletenessList.Count;
        StartTask(Fly(particle, CompletenessList[diffNum], last));
    }

    IEnumerator<Wait?> Fly(SceneObject particle, SceneObject tick, bool loopFirst)
    {
        if (loopFirst && Circular != null)
        {
            foreach (var point in Circular.RoadPoints)
            {
                while (!particle.IsDestroyed && Apart(particle.Transform.Position, point.Position))
                {
                    var at = particle.Transform.Position;
                    var to = new Vector3(point.Position.X, point.Position.Y, at.Z);
                    var step = Math.Min(Vector3.Distance(at, to), Time.Delta * LoopSpeed);
                    particle.Transform.Position = at + Vector3.Normalize(to - at) * step;
                    yield return Wait.Seconds(0.01);
                }
            }
        }
        var t = 0f;
        var pace = loopFirst ? 1.5f : 5f;
        while (!particle.IsDestroyed && Apart(particle.Transform.Position, TargetOf(tick)))
        {
            t += Time.Delta / pace;
            var at = particle.Transform.Position;
            var target = TargetOf(tick);
            particle.Transform.Position = Vector3.Lerp(at, new Vector3(target.X, target.Y, at.Z), Math.Min(1f, t));
            yield return Wait.Seconds(0.01);
        }
        if (particle.IsDestroyed) yield break;
        if (particle.GetComponent<ParticleEmitter>() is { } emitter) emitter.Emitting = false;
        tick.SetActive(true);
        // The particles already emitted fade out before the object goes.
        yield return Wait.Seconds(1);
        Engine.Destroy(particle);
    }

    // A tick mark is a widget: its place in the world is under its centre on screen.
    Vector3 TargetOf(SceneObject tick)
    {
        Cam ??= Engine.MainCamera;
        if (Cam == null || tick.GetComponent<UiRect>() is not { } rect) return tick.Transform.Position;
        var r = rect.WindowRect;
        return Cam.ScreenToWorld(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f));
    }

    static bool Apart(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y)) > Arrived;
}
