using System.Numerics;

namespace Twofold.Game.Gameplay;

/// <summary>A difference just found: its index in record order, the world point tapped, how many are found now, and whether play was held to it.</summary>
public readonly record struct FoundDifference(int Index, Vector2 Point, int FoundCount, bool WasFocused);
