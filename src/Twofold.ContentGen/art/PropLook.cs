using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art;

/// <summary>
/// The colours and variation of one object: recolouring swaps the colours and the shape stays;
/// its parts' variants follow from its detail unless one part is changed.
/// </summary>
public sealed record PropLook(SKColor Main, SKColor Second, SKColor Accent, ulong Detail)
{
    /// <summary>The one part drawn in another variant, for the second picture of a pair.</summary>
    public PartChange? Change { get; init; }

    /// <summary>Which of a part's variants this look draws.</summary>
    public int Variant(int part, int variants) =>
        Change?.Part == part ? Change.Variant : (int)(SeededRandom.Mix(Detail, 0x9A27, (ulong)part) % (ulong)variants);

    /// <summary>The same look with one part in another variant.</summary>
    public PropLook WithPart(int part, int variant) => this with { Change = new PartChange(part, variant) };

    /// <summary>A look whose main colours are turned by one hue angle and made lighter (or darker, for a negative shift) by one step.</summary>
    public PropLook Recoloured(float degrees, float lightnessShift) =>
        this with { Main = Hsl.Shifted(Main, degrees, lightnessShift), Second = Hsl.Shifted(Second, degrees, lightnessShift), Accent = Hsl.Rotate(Accent, degrees) };
}
