namespace Twofold.Engine.Ui;

/// <summary>A way from one state (or any, when From is null) to another: on a trigger, or when a condition on the parameters holds.</summary>
internal sealed record AnimatorTransition(string? From, string To, string? Trigger, Func<Animator, bool>? Condition);
