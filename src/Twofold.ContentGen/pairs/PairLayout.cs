using Twofold.ContentGen.Scenes;

namespace Twofold.ContentGen.Pairs;

/// <summary>The two scenes of a pair and the changes between them, in record order.</summary>
public sealed record PairLayout(Scene First, Scene Second, IReadOnlyList<PlannedDifference> Differences);
