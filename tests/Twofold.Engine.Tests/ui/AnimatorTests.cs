/*
 * Checks the animator's state machine by stepping a headless UI and reading the current state, its
 * normalized time and the scale its clips set. Most tests start from Popup, whose path is Idle,
 * Come, Shown, Go: triggers start Come and Go, while Come runs on to Shown by itself. The others
 * build small animators of their own for float conditions, speed and a failing clip. Expected
 * times follow from steps of a sixtieth of a second.
 */
using System.Numerics;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class AnimatorTests
{
    // A popup that comes in over 0.5 s, waits, and goes out over 0.25 s when told.
    static (UiFixture Ui, Animator Animator, List<string> Log) Popup()
    {
        var ui = new UiFixture();
        var popup = ui.Add("Popup", new Vector2(0.5f, 0.5f), new Vector2(600, 600));
        var animator = popup.AddComponent<Animator>();
        var log = new List<string>();
        // The first state added is the one the animator enters, here and after a reactivation.
        animator.AddState("Idle", 0f);
        // The clip scales the animator it is handed rather than a captured object, which lets a
        // copied popup move itself. At t = 0.25 the scale is 0.25 / 0.5 = 0.5.
        animator.AddState(new AnimatorState("Come", 0.5f, (a, t) => a.Transform.LocalScale = new Vector3(t / 0.5f, t / 0.5f, 1)) { Next = "Shown" });
        animator.AddState("Shown", 1f, loop: true);
        animator.AddState(new AnimatorState("Go", 0.25f, (a, t) => a.Transform.LocalScale = new Vector3(1 - t / 0.25f, 1 - t / 0.25f, 1)) { OnEnd = _ => log.Add("AfterAnim") });
        // A null source ties the transition to no state, so Come can be taken from Idle. Go below
        // applies from Shown alone.
        animator.AddTransition(null, "Come", "Come");
        animator.AddTransition("Shown", "Go", "Go");
        return (ui, animator, log);
    }

    [Fact]
    public void a_trigger_starts_its_state_and_the_clip_runs_on_to_the_next_state()
    {
        var (ui, animator, _) = Popup();
        // Variables from a deconstruction cannot be declared with using, so a second one disposes
        // the fixture.
        using var __ = ui;
        ui.Host.Step();
        Assert.Equal("Idle", animator.CurrentStateName);
        animator.SetTrigger("Come");
        ui.Host.Step();
        // The frame that takes the trigger enters the state at time 0; time starts to run with the
        // next frame.
        Assert.Equal(("Come", 0f), (animator.CurrentStateName, animator.NormalizedTime));
        // 15 frames are 0.25 s, half of the 0.5 s clip. The 16 after them bring it to 31 frames,
        // just past its end.
        ui.Host.Step(15);
        Assert.Equal("Come", animator.CurrentStateName);
        Assert.Equal(0.5f, animator.NormalizedTime, 2);
        Assert.Equal(0.5f, animator.Transform.LocalScale.X, 2);
        ui.Host.Step(16);
        Assert.Equal("Shown", animator.CurrentStateName);
        Assert.Equal(1f, animator.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void a_trigger_without_a_transition_from_the_current_state_waits_until_one_applies()
    {
        var (ui, animator, log) = Popup();
        using var __ = ui;
        ui.Host.Step();
        // No transition on Go leaves Idle, so the trigger stays set through Idle and Come until
        // Shown is reached.
        animator.SetTrigger("Go");
        ui.Host.Step(5);
        Assert.Equal("Idle", animator.CurrentStateName);
        animator.SetTrigger("Come");
        ui.Host.StepUntil(() => animator.CurrentStateName == "Go", "the waiting trigger is taken once the popup is shown");
        Assert.False(animator.IsTriggerSet("Go"));
        ui.Host.StepUntil(() => log.Count > 0, "the closing clip ends");
        Assert.Equal(["AfterAnim"], log);
        // Go has no next state and does not loop: it holds at 1, and OnEnd must not run a second
        // time.
        ui.Host.Step(10);
        Assert.Equal(("Go", 1f), (animator.CurrentStateName, animator.NormalizedTime));
        Assert.Single(log);
    }

    [Fact]
    public void float_parameters_drive_conditional_transitions_and_speed_paces_the_clips()
    {
        using var ui = new UiFixture();
        var label = ui.Add("Time", new Vector2(0.5f, 1f), new Vector2(300, 100));
        var animator = label.AddComponent<Animator>();
        animator.AddState("Calm", 1f, loop: true);
        animator.AddState("Hurry", 1f, loop: true);
        animator.AddTransition("Calm", "Hurry", a => a.GetFloat("Time") <= 10f);
        animator.SetFloat("Time", 30f);
        ui.Host.Step(3);
        Assert.Equal("Calm", animator.CurrentStateName);
        animator.SetFloat("Time", 9.5f);
        ui.Host.Step();
        Assert.Equal("Hurry", animator.CurrentStateName);
        animator.Speed = 1.5f;
        ui.Host.Step(60);
        // 60 frames at speed 1.5 are 1.5 s of a 1 s clip. A looping state's normalized time counts
        // on past 1 instead of wrapping.
        Assert.Equal(1.5f, animator.NormalizedTime, 2);
    }

    [Fact]
    public void reactivating_the_object_restarts_from_the_entry_state()
    {
        var (ui, animator, _) = Popup();
        using var __ = ui;
        ui.Host.Step();
        animator.SetTrigger("Come");
        ui.Host.Step(10);
        // No frame is stepped after this, so the restart has to happen in the activation itself.
        animator.Object.SetActive(false);
        animator.Object.SetActive(true);
        Assert.Equal(("Idle", false), (animator.CurrentStateName, animator.IsTriggerSet("Come")));
    }

    /// <summary>Sets a trigger on a child's animator as its own object is shown, as a popup does for its card.</summary>
    sealed class TriggerOnShow : Core.Behaviour
    {
        public Animator? Card;

        /// <summary>
        /// Card must be set before this object is activated, hence the initializer where the
        /// component is added.
        /// </summary>
        protected override void OnActivated() => Card!.SetTrigger("Come");
    }

    [Fact]
    public void a_trigger_set_as_the_parent_is_shown_survives_the_childs_animator_being_shown_after_it_each_time()
    {
        var (ui, card, _) = Popup();
        using var __ = ui;
        var popup = ui.Engine.CreateObject("Shown popup");
        popup.Transform.SetParent(ui.Canvas.Transform);
        card.Transform.SetParent(popup.Transform);
        popup.AddComponent(new TriggerOnShow { Card = card });
        ui.Host.Step();
        // Too few frames have passed for the card to reach Shown, so Go is left pending when the
        // popup is hidden.
        card.SetTrigger("Go");
        ui.Host.Step();

        for (var opening = 0; opening < 3; opening++)
        {
            popup.SetActive(false);
            ui.Host.Step();
            popup.SetActive(true);
            // The activation has to drop the old Go yet keep the Come that the parent set moments
            // earlier in the same activation.
            Assert.False(card.IsTriggerSet("Go"), "a trigger of an earlier frame outlived the activation");
            ui.Host.Step();
            Assert.Equal("Come", card.CurrentStateName);
        }
    }

    [Fact]
    public void a_copied_template_animates_its_own_object()
    {
        var (ui, template, _) = Popup();
        using var __ = ui;
        var copy = ui.Engine.Copy(template.Object, ui.Canvas.Transform).GetComponent<Animator>()!;
        ui.Host.Step();
        copy.SetTrigger("Come");
        // One frame takes the trigger and 15 run the clip, so the copy stands at about half size
        // while the template keeps its full scale.
        ui.Host.Step(16);
        Assert.Equal(("Idle", "Come"), (template.CurrentStateName, copy.CurrentStateName));
        Assert.Equal(Vector3.One, template.Transform.LocalScale);
        Assert.True(copy.Transform.LocalScale.X < 1f);
    }

    [Fact]
    public void a_clip_that_throws_is_logged_and_the_animator_goes_on()
    {
        using var ui = new UiFixture();
        var animator = ui.Add("Broken", Vector2.Zero, Vector2.One).AddComponent<Animator>();
        animator.AddState(new AnimatorState("Bad", 0.1f, (_, _) => throw new InvalidOperationException("clip failed")) { Next = "Fine" });
        animator.AddState("Fine", 1f);
        // The failing clip lasts 0.1 s, or 6 frames. Its time must run on despite the exceptions
        // for Next to be reached within 10.
        ui.Host.Step(10);
        Assert.Equal("Fine", animator.CurrentStateName);
        Assert.Contains(ui.Host.Errors, e => e.Contains("clip failed"));
    }
}
