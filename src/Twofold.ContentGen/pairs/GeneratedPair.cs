namespace Twofold.ContentGen.Pairs;

/// <summary>A finished pair: its spec, its differences in record order, and the encoded pictures when asked for.</summary>
public sealed record GeneratedPair(PictureSpec Spec, string Theme, IReadOnlyList<PlannedDifference> Differences, byte[]? First, byte[]? Second, byte[]? Thumbnail);
