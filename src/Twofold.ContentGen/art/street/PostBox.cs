/*
 * Builds a pillar box upwards from its plinth, then adds the collar, slot and plate over the
 * finished shapes.
 */
using SkiaSharp;

namespace Twofold.ContentGen.Art.Street;

/// <summary>A pillar post box with a domed top and a letter slot.</summary>
public sealed class PostBox : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.2f, 0.03f);
        a.Box(-0.19f, -0.08f, 0.19f, 0, Hsl.Darker(look.Main, 0.3f), 0.02f);
        a.Box(-0.16f, -0.66f, 0.16f, -0.06f, look.Main, 0.02f);
        using var dome = new SKPath();
        dome.AddArc(new SKRect(-0.17f, -0.82f, 0.17f, -0.56f), 180, 180);
        dome.Close();
        a.Round(dome, look.Main);
        // Spans y = -0.7 to -0.66, hiding the dome's flat base at -0.69 and the top of the pillar
        // at -0.66.
        a.Box(-0.18f, -0.7f, 0.18f, -0.66f, Hsl.Darker(look.Main, 0.2f));
        a.Box(-0.09f, -0.58f, 0.09f, -0.55f, new SKColor(30, 30, 30));
        a.Box(-0.08f, -0.44f, 0.08f, -0.34f, look.Accent, 0.01f);
        a.Gloss(-0.08f, -0.4f, 0.03f, 0.2f, 0.4f);
    }
}
