/*
 * Builds a house front from the wall up: brick courses, cornice, a grid of upper windows, then the
 * door, the lit window and the step on the ground floor. Two sources shape it. A generator seeded
 * with look.Detail sets the number of rows and whether there are window boxes, while look.Variant
 * picks the door and the lit window. Those two details have fixed places, so their rectangles in
 * Parts hold for any number of rows.
 */
using SkiaSharp;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A narrow town house: cornice, rows of framed windows, a door to one side.</summary>
public sealed class Townhouse : PropArt
{
    public override bool Asymmetric => true;

    /// <summary>The front door's glass (a fanlight, a round pane, two panels) and the lit window's curtain or pot plant.</summary>
    public override IReadOnlyList<ArtPart> Parts { get; } =
    [
        new("door", new SKRect(0.02f, -0.38f, 0.32f, -0.04f), 3),
        new("window", new SKRect(-0.31f, -0.25f, -0.05f, -0.05f), 3),
    ];

    public override void Draw(ArtContext a, PropLook look)
    {
        var rng = new SeededRandom(look.Detail);
        a.Box(-0.38f, -1.0f, 0.38f, 0, look.Main);
        var mortar = Hsl.WithAlpha(Hsl.Darker(look.Main, 0.35f), 0.22f);
        // Faint lines every 0.05 suggest courses of brick; the low alpha lets the wall colour
        // through.
        for (var y = -0.96f; y < 0; y += 0.05f) a.StrokeLine(-0.37f, y, 0.37f, y, mortar, 0.006f);
        a.Box(-0.43f, -1.08f, 0.43f, -0.99f, look.Second);
        a.Box(-0.4f, -1.12f, 0.4f, -1.07f, Hsl.Darker(look.Second, 0.15f));
        // Rows are drawn from the generator before boxes, and swapping the two would change the
        // house a given Detail produces.
        var rows = rng.Int(2, 4);
        var boxes = rng.Chance(0.5);
        for (var r = 0; r < rows; r++)
        {
            // Shares a band of 0.62 among the rows, keeping 0.07 of each share as a gap. Two rows
            // give windows 0.24 tall at -0.92 and -0.61. The last row ends at y = -0.37 whatever
            // the count, leaving the ground floor free.
            var top = -0.92f + r * 0.62f / rows;
            var height = 0.62f / rows - 0.07f;
            for (var c = 0; c < 2; c++)
            {
                var left = c == 0 ? -0.3f : 0.06f;
                Window(a, left, top, left + 0.24f, top + height, look.Second);
                if (boxes) a.Box(left - 0.02f, top + height, left + 0.26f, top + height + 0.04f, look.Accent, 0.01f);
            }
        }
        a.Box(0.04f, -0.28f, 0.3f, 0, look.Accent, 0.02f);
        // The fanlight of variant 0 springs from the top of the door at y = -0.28, the middle of
        // its oval. The other two variants decorate the door leaf itself.
        switch (look.Variant(0, 3))
        {
            case 0:
                using (var arch = new SKPath())
                {
                    arch.AddArc(new SKRect(0.04f, -0.36f, 0.3f, -0.2f), 180, 180);
                    a.Stroke(arch, look.Second, 0.025f);
                }
                break;
            case 1:
                a.Ellipse(0.17f, -0.19f, 0.05f, 0.05f, new SKColor(200, 230, 250));
                break;
            default:
                a.Box(0.08f, -0.24f, 0.15f, -0.06f, Hsl.Darker(look.Accent, 0.2f), 0.01f);
                a.Box(0.19f, -0.24f, 0.26f, -0.06f, Hsl.Darker(look.Accent, 0.2f), 0.01f);
                break;
        }
        a.Ellipse(0.25f, -0.13f, 0.015f, 0.015f, new SKColor(250, 215, 90), outline: false);
        a.Box(-0.3f, -0.24f, -0.06f, -0.06f, new SKColor(250, 235, 170));
        // Variant 0 hangs a curtain across the upper left corner and 1 stands a plant on the sill.
        // Variant 2 has no case and shows the bare lit pane.
        switch (look.Variant(1, 3))
        {
            case 0:
                using (var drape = ArtContext.Poly(-0.29f, -0.23f, -0.16f, -0.23f, -0.29f, -0.08f))
                    a.Flat(drape, Hsl.Lighter(look.Second, 0.3f));
                break;
            case 1:
                a.Box(-0.22f, -0.12f, -0.14f, -0.07f, new SKColor(190, 100, 60), 0.01f);
                a.Ellipse(-0.18f, -0.15f, 0.05f, 0.04f, new SKColor(70, 150, 70), outline: false);
                break;
        }
        // Comes last to cover the foot of the door, and straddles the ground line.
        a.Box(0.0f, -0.02f, 0.34f, 0.02f, new SKColor(160, 160, 165));
    }

    internal static void Window(ArtContext a, float left, float top, float right, float bottom, SKColor frame)
    {
        using var path = new SKPath();
        path.AddRect(new SKRect(left, top, right, bottom));
        // Runs from corner to corner of the pane, so the light falls the same way at any window
        // size.
        using var glass = SKShader.CreateLinearGradient(new SKPoint(left, top), new SKPoint(right, bottom),
            [new SKColor(210, 236, 255), new SKColor(110, 160, 210)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = glass };
        a.Canvas.DrawPath(path, paint);
        a.Stroke(path, frame, 0.025f);
        a.StrokeLine((left + right) / 2, top, (left + right) / 2, bottom, frame, 0.015f);
        // The glint has a fixed size and offset from the top left corner, unlike the middle bar,
        // which follows the width.
        a.StrokeLine(left + 0.03f, top + 0.05f, left + 0.08f, top + 0.02f, Hsl.WithAlpha(SKColors.White, 0.8f), 0.012f);
    }
}
