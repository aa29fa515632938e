/*
 * Draws two rails and then seven pickets over them from fixed numbers, taking only the wood colour
 * from the look.
 */
namespace Twofold.ContentGen.Art.Countryside;

/// <summary>A stretch of wooden fence: pointed pickets on two rails.</summary>
public sealed class Fence : PropArt
{
    public override void Draw(ArtContext a, PropLook look)
    {
        a.Shadow(0, 0, 0.82f, 0.05f, 0.2f);
        a.Box(-0.8f, -0.34f, 0.8f, -0.28f, Hsl.Darker(look.Main, 0.12f));
        a.Box(-0.8f, -0.16f, 0.8f, -0.1f, Hsl.Darker(look.Main, 0.12f));
        for (var i = 0; i < 7; i++)
        {
            // Centres run from -0.72 to 0.72, so the outer pickets end 0.02 inside the rails.
            var x = -0.72f + i * 0.24f;
            a.Polygon(look.Main, true, x - 0.06f, 0, x - 0.06f, -0.38f, x, -0.46f, x + 0.06f, -0.38f, x + 0.06f, 0);
        }
    }
}
