using System.Numerics;

namespace Twofold.Engine.Ui;

/// <summary>The pointer as a widget handler sees it: where it is, where the press began, and how far it moved this frame.</summary>
public readonly record struct UiPointer(Vector2 Position, Vector2 PressPosition, Vector2 Delta);
