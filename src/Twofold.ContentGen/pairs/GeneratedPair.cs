namespace Twofold.ContentGen.Pairs;

/// <summary>A finished pair: its recipe, its differences in record order, and the encoded pictures when asked for.</summary>
public sealed record GeneratedPair(PictureRecipe Recipe, string Theme, IReadOnlyList<PlannedDifference> Differences, byte[]? First, byte[]? Second, byte[]? Thumbnail);
