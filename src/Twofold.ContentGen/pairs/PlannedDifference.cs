using SkiaSharp;

namespace Twofold.ContentGen.Pairs;

/// <summary>One change between the pictures: which object (index in drawing order), how, and the pixel rectangle it lies in.</summary>
public sealed record PlannedDifference(DifferenceKind Kind, int PropIndex, SKRectI Rect);
