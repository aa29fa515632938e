using SkiaSharp;

namespace Twofold.ContentGen.Pairs;

/// <summary>
/// One change between the pictures: which object (index in drawing order), how, the pixel
/// rectangle it lies in, and once both pictures are drawn how hard it is to see.
/// </summary>
public sealed record PlannedDifference(DifferenceKind Kind, int PropIndex, SKRectI Rect)
{
    public float Hardness { get; init; }
}
