/*
 * Plays the animator's current state. When no transition was taken in a frame, Advance moves the
 * elapsed time on and applies the clip, and Finish leads a state that has ended into its next one
 * through Enter. Callbacks may themselves switch state, so the code compares current with the
 * state it began with before going on.
 */
using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

// Entering states and running their clips.
public sealed partial class Animator
{
    void Enter(AnimatorState state)
    {
        current = state;
        elapsed = 0f;
        ended = false;
        passesDone = 0;
        if (state.OnEnter != null) Run(state.OnEnter, "entering");
        // OnEnter may have called Play; the state entered there has already applied its own first
        // frame.
        if (current == state) Apply(state, 0f);
    }

    void Advance(float delta)
    {
        var state = current!;
        elapsed += Math.Max(0f, delta);
        if (state.Length <= 0f)
        {
            Apply(state, 0f);
            Finish(state);
            return;
        }
        if (state.Loop)
        {
            // The clip sees the time within the pass; each pass completed tells the state once.
            Apply(state, elapsed % state.Length);
            // With length 0.5 and elapsed 1.2 the clip sees 0.2 and passes is 2, so a long frame
            // still reports each pass.
            var passes = (int)(elapsed / state.Length);
            while (passesDone < passes && current == state)
            {
                passesDone++;
                if (state.OnEnd != null) Run(state.OnEnd, "end of");
            }
            return;
        }
        if (elapsed < state.Length)
        {
            Apply(state, elapsed);
            return;
        }
        // Time beyond the end is dropped, not carried into the next state.
        elapsed = state.Length;
        Apply(state, state.Length);
        Finish(state);
    }

    /// <summary>A clip that has played to its end: tell it once, then move on when it leads somewhere.</summary>
    void Finish(AnimatorState state)
    {
        // Advance comes here every frame while the last frame is held.
        if (ended) return;
        ended = true;
        if (state.OnEnd != null) Run(state.OnEnd, "end of");
        if (current == state && state.Next != null && states.TryGetValue(state.Next, out var next)) Enter(next);
    }

    void Apply(AnimatorState state, float time)
    {
        if (state.Clip == null) return;
        try { state.Clip(this, time); }
        catch (Exception e) { Engine.ReportException($"animator state {state.Name} on {Object.Name}", e); }
    }

    void Run(Action<Animator> action, string what)
    {
        try { action(this); }
        catch (Exception e) { Engine.ReportException($"{what} animator state {current?.Name} on {Object.Name}", e); }
    }

    internal override Component CloneForCopy()
    {
        var copy = (Animator)base.CloneForCopy();
        // The copy gets its own collections but shares the state objects; a null current makes it
        // start at the entry state.
        copy.states = new Dictionary<string, AnimatorState>(states);
        copy.floats = new Dictionary<string, float>(floats);
        copy.triggers = new Dictionary<string, long>();
        copy.transitions = new List<AnimatorTransition>(transitions);
        copy.current = null;
        copy.elapsed = 0f;
        copy.ended = false;
        return copy;
    }
}
