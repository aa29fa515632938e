/*
 * Builds small scenes in a TestHost and checks when behaviours get their callbacks, how activity
 * and transforms pass from parent to child, what a copy shares with its template, and when
 * destruction takes effect. Each test makes its own host, creates objects through its engine and
 * moves frames on only with Step, so a value read between two steps tells what happened at once
 * from what waited for a frame. Counter tallies the callbacks it receives, and Throwing fails on
 * purpose.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.core;

public class ObjectLifecycleTests
{
    /// <summary>
    /// Besides the tallies it carries two references for the copy test: Target points outside the
    /// copied tree and Marks points inside it, because copying must treat the two differently.
    /// </summary>
    sealed class Counter : Behaviour
    {
        public int Creates;
        public int FirstFrames;
        public int Frames;
        public int Activations;
        public int Deactivations;
        public SceneObject? Target;
        public List<Transform> Marks = new();

        protected override void OnCreate() => Creates++;

        protected override void OnFirstFrame() => FirstFrames++;

        protected override void OnFrame() => Frames++;

        protected override void OnActivated() => Activations++;

        protected override void OnDeactivated() => Deactivations++;
    }

    [Fact]
    public void an_inactive_object_is_created_only_when_it_first_becomes_active_and_skips_frames_while_inactive()
    {
        using var host = new TestHost();
        var panel = host.Engine.CreateObject("panel");
        panel.SetActive(false);
        // Added while the object is already inactive, so even OnCreate has to wait; the three
        // steps that follow must leave every tally at zero.
        var counter = panel.AddComponent<Counter>();
        host.Step(3);
        Assert.Equal((0, 0, 0), (counter.Creates, counter.FirstFrames, counter.Frames));
        panel.SetActive(true);
        // Read before any step: creation happens inside SetActive itself, not in the next frame.
        Assert.Equal(1, counter.Creates);
        host.Step(2);
        panel.SetActive(false);
        host.Step(2);
        panel.SetActive(true);
        // Only the two steps taken while active count as frames. Switching off and on again
        // repeats neither OnCreate nor OnFirstFrame.
        Assert.Equal((1, 1, 2), (counter.Creates, counter.FirstFrames, counter.Frames));
        // Both SetActive(true) calls count, but just one deactivation, since the first
        // SetActive(false) came before the counter was added.
        Assert.Equal((2, 1), (counter.Activations, counter.Deactivations));
    }

    [Fact]
    public void a_child_is_inactive_while_its_parent_is_and_finding_by_type_can_include_it()
    {
        using var host = new TestHost();
        var parent = host.Engine.CreateObject("parent");
        var child = host.Engine.CreateObject("child", parent.Transform);
        child.AddComponent<Counter>();
        parent.SetActive(false);
        // ActiveSelf is the child's own flag and stays true; ActiveInHierarchy also takes in the
        // parent's, and the searches below go by that one.
        Assert.True(child.ActiveSelf);
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(host.Engine.FindObjectOfType<Counter>());
        Assert.NotNull(host.Engine.FindObjectOfType<Counter>(includeInactive: true));
        Assert.Null(host.Engine.Find("child"));
    }

    [Fact]
    public void world_position_and_scale_follow_the_parent_and_setting_the_world_position_keeps_the_parent()
    {
        using var host = new TestHost();
        var parent = host.Engine.CreateObject("parent");
        parent.Transform.LocalPosition = new Vector3(2, 1, 0);
        parent.Transform.LocalScale = new Vector3(2, 4, 1);
        var child = host.Engine.CreateObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(0.5f, 0.25f, -1);
        // Parent position plus parent scale times local position: 2 + 2 * 0.5 = 3, 1 + 4 * 0.25 =
        // 2, 0 + 1 * -1 = -1.
        Assert.Equal(new Vector3(3, 2, -1), child.Transform.Position);
        Assert.Equal(new Vector3(2, 4, 1), child.Transform.LossyScale);
        child.Transform.Position = new Vector3(0, 0, 0);
        // The setter solves the same sum backwards for the local position: (0 - 2) / 2 = -1 and (0
        // - 1) / 4 = -0.25.
        Assert.Equal(new Vector3(-1, -0.25f, 0), child.Transform.LocalPosition);
        child.Transform.SetParent(null);
        // Detaching keeps the place in the world, so the local position has to be worked out anew;
        // left at (-1, -0.25, 0) it would move the child.
        Assert.Equal(Vector3.Zero, child.Transform.Position);
    }

    [Fact]
    public void copying_a_template_copies_components_and_children_and_points_inner_references_at_the_copy()
    {
        using var host = new TestHost();
        var outside = host.Engine.CreateObject("outside");
        var template = host.Engine.CreateObject("ring");
        // Switched off before the counter is added, so that the template's own behaviour is never
        // created, as the last assertion checks.
        template.SetActive(false);
        template.Tag = "Mark";
        template.Layer = 6;
        template.Transform.LocalScale = new Vector3(0.2f, 0.3f, 1);
        var inner = host.Engine.CreateObject("glow", template.Transform);
        var counter = template.AddComponent<Counter>();
        counter.Target = outside;
        counter.Marks.Add(inner.Transform);

        var holder = host.Engine.CreateObject("holder");
        var copy = host.Engine.Copy(template, holder.Transform);
        copy.SetActive(true);

        var copied = copy.GetComponent<Counter>()!;
        Assert.NotSame(counter, copied);
        Assert.Equal(("Mark", 6, new Vector3(0.2f, 0.3f, 1)), (copy.Tag, copy.Layer, copy.Transform.LocalScale));
        Assert.Same(holder.Transform, copy.Transform.Parent);
        Assert.Same(outside, copied.Target);
        Assert.Same(copy.Transform.GetChild(0), Assert.Single(copied.Marks));
        // The template's list must still hold its own child: the copy needs a list of its own, not
        // a shared one with its entry replaced.
        Assert.Same(inner.Transform, Assert.Single(counter.Marks));
        Assert.Equal((0, 1), (counter.Creates, copied.Creates));
    }

    [Fact]
    public void a_destroyed_object_goes_at_the_end_of_the_frame_with_its_children_and_its_textures()
    {
        using var host = new TestHost();
        var picture = host.Engine.CreateObject("picture");
        var child = host.Engine.CreateObject("child", picture.Transform);
        // Four bytes for each of the 2 x 2 pixels make 16. Passing the picture as owner ties the
        // texture's life to that object.
        var sprite = host.Engine.CreateSprite(new Twofold.Engine.Rendering.DecodedImage(2, 2, new byte[16]), picture);
        Assert.True(sprite.Texture.IsValid);
        Assert.Equal(1, host.Backend.LiveTextureCount);
        host.Engine.Destroy(picture);
        // Destroy only requests the end; code running later in the same frame can still use the
        // object until the step finishes.
        Assert.False(picture.IsDestroyed);
        host.Step();
        Assert.True(picture.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.True(sprite.IsReleased);
        Assert.Equal(0, host.Backend.LiveTextureCount);
    }

    [Fact]
    public void an_exception_in_one_behaviour_is_logged_and_the_others_still_get_their_frame()
    {
        using var host = new TestHost();
        host.Engine.CreateObject("bad").AddComponent<Throwing>();
        var good = host.Engine.CreateObject("good").AddComponent<Counter>();
        host.Step(2);
        Assert.Equal(2, good.Frames);
        // One exception for each of the two steps: a behaviour that throws is called again in the
        // next frame, not switched off.
        Assert.Equal(2, host.Engine.ExceptionCount);
        Assert.All(host.Errors, e => Assert.Contains("every frame", e));
    }

    sealed class Throwing : Behaviour
    {
        protected override void OnFrame() => throw new InvalidOperationException("every frame");
    }
}
