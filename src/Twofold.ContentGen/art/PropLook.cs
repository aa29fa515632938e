using SkiaSharp;

namespace Twofold.ContentGen.Art;

/// <summary>The colours and variation of one object: recolouring swaps these, the shape stays.</summary>
public sealed record PropLook(SKColor Main, SKColor Second, SKColor Accent, ulong Detail)
{
    /// <summary>A look whose colours are all turned by the same hue angle.</summary>
    public PropLook Recoloured(float degrees) =>
        this with { Main = Hsl.Rotate(Main, degrees), Second = Hsl.Rotate(Second, degrees), Accent = Hsl.Rotate(Accent, degrees) };
}
