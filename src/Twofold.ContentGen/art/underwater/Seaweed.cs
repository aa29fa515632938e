/*
 * Paints four filled blades, with height and sway drawn in that order from a generator seeded by
 * look.Detail.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Underwater;

/// <summary>A clump of tall swaying kelp blades.</summary>
public sealed class Seaweed : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        for (var i = 0; i < 4; i++)
        {
            var x = -0.18f + i * 0.12f;
            var h = rng.Range(0.65f, 1.0f);
            var sway = rng.Range(-0.12f, 0.12f);
            using var blade = new SKPath();
            blade.MoveTo(x - 0.04f, 0);
            // Sway shifts the tip and the control points but not the base, so the blade bends
            // while its root stays put.
            blade.CubicTo(x - 0.12f + sway, -h * 0.35f, x + 0.1f + sway, -h * 0.65f, x + sway, -h);
            blade.CubicTo(x + 0.16f + sway, -h * 0.65f, x + 0.02f + sway, -h * 0.35f, x + 0.05f, 0);
            blade.Close();
            // Rotations of -12, -4, 4 and 12 spread evenly about the main colour.
            a.Shade(blade, Hsl.Rotate(look.Main, i * 8 - 12));
        }
    }
}
