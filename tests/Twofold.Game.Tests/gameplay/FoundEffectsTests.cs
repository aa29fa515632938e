/*
 * Checks the effects that follow a find: the particle that flies to its box, the loop flown by the
 * last one, and the finish animation with its pulses and white transition. The tests tap
 * differences in a played level, then step frames and read positions, scales and alpha from the
 * live scene. Timing matters throughout, so the waits have frame limits and some checks are made
 * at a fixed number of frames after the last tap.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Device;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Gameplay;

public sealed class FoundEffectsTests
{
    static CompletenessChecker Checker(PlayedLevel scene) => Live.Of<CompletenessChecker>()!;

    static List<SceneObject> Particles(PlayedLevel scene) =>
        scene.Engine.FindObjectsOfType<ParticleEmitter>().Select(e => e.Object).Where(o => o.Name == "CompleteParticle" && o.ActiveInHierarchy).ToList();

    /// <summary>
    /// Depth is dropped, so distances are measured in the picture plane.
    /// </summary>
    static Vector2 XY(Vector3 v) => new(v.X, v.Y);

    [Fact]
    public void finds_in_the_order_3_0_4_1_2_tick_the_boxes_left_to_right_each_particle_starting_at_its_tap()
    {
        using var scene = new PlayedLevel();
        var ticks = Checker(scene).CompletenessList;
        Assert.Equal(5, ticks.Count);
        Assert.All(ticks, t => Assert.False(t.ActiveSelf));
        // The order is mixed so that a box ticked by the number of the difference, and not by the
        // count of finds, would fail: the first find is difference 3 but must tick box 0.
        int[] order = [3, 0, 4, 1, 2];

        for (var k = 0; k < order.Length; k++)
        {
            var tap = k % 2 == 0 ? scene.Difference1(order[k]) : scene.Difference2(order[k]);
            scene.Tap(tap);
            // Particles of earlier finds may still be in the scene, about to be destroyed or no
            // longer emitting; exactly one must remain after these are left out.
            var particle = Particles(scene).Single(p => !p.IsDestroyPending && p.GetComponent<ParticleEmitter>()!.Emitting);
            var gap = Vector2.Distance(XY(particle.Transform.Position), XY(scene.Host.Camera.ScreenToWorld(tap)));
            // It has made its first step in the frame of the tap: the last one's loop goes at 30 units a second.
            Assert.True(gap < (k == order.Length - 1 ? 0.55f : 0.1f), $"the particle starts {gap} from the tap");
            scene.Host.StepUntil(() => ticks[k].ActiveSelf, $"box {k + 1} ticked", maxFrames: 900);
            Assert.All(ticks.Skip(k + 1), t => Assert.False(t.ActiveSelf));
        }
    }

    [Fact]
    public void the_last_particle_flies_every_way_point_of_the_loop_before_it_lands()
    {
        using var scene = new PlayedLevel(differenceCount: 2);
        var road = Checker(scene).Circular!.RoadPoints;
        scene.Tap(scene.Difference1(0));
        scene.Host.StepUntil(() => Checker(scene).CompletenessList[0].ActiveSelf, "the first box ticked", maxFrames: 900);

        scene.Tap(scene.Difference1(1));
        var particle = Particles(scene).Single(p => p.GetComponent<ParticleEmitter>()!.Emitting);
        var next = 0;
        scene.Host.StepUntil(() =>
        {
            // The condition also keeps the record. Each time it runs it moves on by at most one
            // way point, and only when the particle is within 0.1 of the next, so points count in
            // road order alone.
            if (next < road.Length && Vector2.Distance(XY(particle.Transform.Position), XY(road[next].Position)) <= 0.1f) next++;
            return Checker(scene).CompletenessList[1].ActiveSelf;
        }, "the last box ticked", maxFrames: 900);

        Assert.Equal(road.Length, next);
    }

    [Theory]
    [InlineData(1, 5)]
    [InlineData(0, 0)]
    public void the_finish_animation_ripples_a_pulse_per_mark_when_vibration_is_on(int haptic, int pulses)
    {
        using var scene = new PlayedLevel(store: kv => kv.Set(StoredKeys.Haptic, haptic));
        for (var i = 0; i < 5; i++) scene.Tap(scene.Difference1(i));
        // The finds ask for vibration too; clearing here leaves only the requests of the finish
        // animation to be counted.
        scene.Engine.Device.Vibration.ClearRequests();

        scene.Host.Step(30);

        Assert.Equal(pulses, scene.Engine.Device.Vibration.Requests.Count(r => r is { Kind: VibrationKind.Pop, Milliseconds: 30 }));
    }

    [Fact]
    public void the_white_transition_starts_only_once_the_last_mark_has_settled()
    {
        using var scene = new PlayedLevel();
        for (var i = 0; i < 5; i++) scene.Tap(scene.Difference1(i));
        var cover = scene.Cover.Canvas!;
        var marks = scene.Loader.CircleList;
        // Read before any frame of the animation is stepped here, as the size the last mark must
        // return to.
        var normal = marks[4].Transform.LocalScale;

        // Five marks: the last one's fade-out ends 2.5 + 4 × 0.2 = 3.3 seconds after the start.
        var ring = marks[0].Transform.Children[0].Object.GetComponent<Twofold.Engine.Rendering.PictureRenderer>()!;
        scene.Host.Step(30);
        Assert.InRange(ring.ArcDegrees, 90f, 270f);
        scene.Host.Step(30);
        Assert.Equal(360f, ring.ArcDegrees);
        // That makes 190 frames, about 3.17 seconds at 60 a second and so just short of 3.3: the
        // cover is still clear and the last mark still changed in size.
        scene.Host.Step(130);
        Assert.Equal(0f, cover.Alpha);
        Assert.NotEqual(normal, marks[4].Transform.LocalScale);
        Assert.Equal(marks[0].Transform.LocalScale, scene.Loader.CircleList2[0].Transform.LocalScale);

        scene.Host.StepUntil(() => cover.Alpha > 0f, "the white transition starts", maxFrames: 30);
        // Checked in the very frame the cover begins to show, which proves the order: the mark is
        // back to its size first.
        Assert.Equal(normal, marks[4].Transform.LocalScale);
        Assert.False(scene.CompletedPanel.ActiveSelf);
        scene.Host.StepUntil(() => scene.CompletedPanel.ActiveSelf, "the completed panel", maxFrames: 120);
    }
}
