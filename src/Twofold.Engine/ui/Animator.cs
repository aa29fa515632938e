using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

/// <summary>
/// A small state machine of scripted clips, driven by named triggers and float parameters.
/// Each frame: the first transition that applies to the current state is taken (transitions
/// from any state are looked at first; a trigger stays set until a transition uses it), then
/// the clip advances by the frame time × <see cref="Speed"/> and is applied. The first state
/// added is the entry state; the animator starts there at its first frame and again each time
/// its object is activated, forgetting the triggers of earlier frames. A trigger set in the frame
/// of the activation counts: a parent that sets it as it is shown is not undone by its child's
/// animator being shown after it.
/// </summary>
public sealed partial class Animator : Behaviour
{
    Dictionary<string, AnimatorState> states = new();
    Dictionary<string, float> floats = new();
    /// <summary>Each set trigger and the frame it was set in.</summary>
    Dictionary<string, long> triggers = new();
    List<AnimatorTransition> transitions = new();
    AnimatorState? current;
    string? entry;
    float elapsed;
    bool ended;
    int passesDone;

    /// <summary>Multiplies every clip's pace (1 is normal).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Runs on real time, so it keeps playing while the game's time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    public string? CurrentStateName => current?.Name;

    /// <summary>Seconds into the current state's clip (growing past its length in a looping state).</summary>
    public float StateTime => elapsed;

    /// <summary>How far through the current clip: 0 to 1, and past 1 for the passes of a looping state.</summary>
    public float NormalizedTime => current == null || current.Length <= 0f ? 1f : elapsed / current.Length;

    public AnimatorState AddState(AnimatorState state)
    {
        states[state.Name] = state;
        entry ??= state.Name;
        return state;
    }

    public AnimatorState AddState(string name, float length, Action<Animator, float>? clip = null, bool loop = false, string? next = null) =>
        AddState(new AnimatorState(name, length, clip) { Loop = loop, Next = next });

    /// <summary>From a state (null: from any state, itself included) to another when a trigger is set.</summary>
    public void AddTransition(string? from, string to, string trigger) => transitions.Add(new AnimatorTransition(from, to, trigger, null));

    /// <summary>From a state (null: from any other state) to another while a condition holds, such as a float below a value.</summary>
    public void AddTransition(string? from, string to, Func<Animator, bool> condition) => transitions.Add(new AnimatorTransition(from, to, null, condition));

    public void SetTrigger(string name) => triggers[name] = Time.FrameCount;

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.ContainsKey(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    /// <summary>A float parameter; 0 when never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    /// <summary>Enters a state at once, from the start of its clip.</summary>
    public void Play(string name)
    {
        if (!states.TryGetValue(name, out var state)) throw new ArgumentException($"no animator state \"{name}\" on {Object.Name}", nameof(name));
        Enter(state);
    }

    protected override void OnFirstFrame()
    {
        if (current == null) Restart();
    }

    protected override void OnActivated() => Restart();

    protected override void OnFrame()
    {
        if (current == null)
        {
            if (entry == null) return;
            Restart();
        }
        if (TakeTransition()) return;
        Advance((UseUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed * current!.Speed);
    }

    void Restart()
    {
        var frame = Time.FrameCount;
        foreach (var (name, setIn) in triggers)
        {
            if (setIn != frame) triggers.Remove(name);
        }
        if (entry != null) Enter(states[entry]);
    }

    bool TakeTransition()
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var anyState = pass == 0;
            foreach (var transition in transitions)
            {
                if ((transition.From == null) != anyState) continue;
                if (transition.From != null && transition.From != current!.Name) continue;
                if (!states.TryGetValue(transition.To, out var target)) continue;
                if (transition.Trigger != null)
                {
                    if (!triggers.Remove(transition.Trigger)) continue;
                }
                else if (target == current || !transition.Condition!(this)) continue;
                Enter(target);
                return true;
            }
        }
        return false;
    }
}
