using System.Numerics;

namespace Twofold.Engine.Input;

/// <summary>One finger this frame, in window pixels (top-left origin).</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);
