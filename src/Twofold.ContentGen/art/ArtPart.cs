using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>
/// A named part of an object's drawing that comes in a few variants (a handle or none, four
/// spots or six): Area, in the art's local units, holds every variant's drawing, so a change of
/// the part changes no pixel outside it.
/// </summary>
public sealed record ArtPart(string Name, SKRect Area, int Variants);
