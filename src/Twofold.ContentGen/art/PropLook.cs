using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>The colours and variation of one object: recolouring swaps these, the shape stays.</summary>
public sealed record PropLook(SKColor Main, SKColor Second, SKColor Accent, ulong Detail)
{
    /// <summary>A look whose main colours are turned by one hue angle and made lighter (or darker, for a negative shift) by one step.</summary>
    public PropLook Recoloured(float degrees, float lightnessShift) =>
        this with { Main = Hsl.Shifted(Main, degrees, lightnessShift), Second = Hsl.Shifted(Second, degrees, lightnessShift), Accent = Hsl.Rotate(Accent, degrees) };
}
