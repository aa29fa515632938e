/*
 * Draws the live particles, the first count entries of the array, in whichever of two passes Space
 * selects; the other pass returns at once. Both blend size and colour by age, then give
 * DrawParticle a centre and size in window pixels.
 */
using System.Numerics;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

// Drawing the particles: with the widgets in screen space, with the world in world space.
public sealed partial class ParticleEmitter
{
    protected internal override void Draw(in UiDrawContext context)
    {
        if (Space != ParticleSpace.Screen) return;
        var scale = context.PixelScale;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            // Stays below 1: Step drops a particle once Age reaches Lifetime, which Spawn keeps at
            // 1e-3 or more.
            var t = p.Age / p.Lifetime;
            var size = Lerp(StartSize, EndSize, t) * scale;
            // Position is already in window pixels, so only the size needs scaling.
            DrawParticle(context.Target, context.CircleTexture, p.Position, size, DrawColor(context, Color.Lerp(StartColor, EndColor, t) * Color));
        }
    }

    void IWorldDrawable.Draw(IDrawTarget backend, Camera camera)
    {
        if (Space != ParticleSpace.World || count == 0) return;
        var pixelsPerUnit = 1f / camera.UnitsPerPixel;
        var circle = Engine.Ui.Shapes.Circle;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            var t = p.Age / p.Lifetime;
            var size = Lerp(StartSize, EndSize, t) * pixelsPerUnit;
            DrawParticle(backend, circle, camera.WorldToScreen(new Vector3(p.Position, 0f)), size, Color.Lerp(StartColor, EndColor, t) * Color);
        }
    }

    void DrawParticle(IDrawTarget backend, TextureHandle circle, Vector2 centre, float size, Color color)
    {
        if (size <= 0f || color.A <= 0f) return;
        // Centred on the particle: centre 100 and size 16 span 92 to 108.
        var destination = new ScreenRect(centre.X - size / 2f, centre.Y - size / 2f, size, size);
        // A released sprite falls back to the disc.
        if (Sprite is { IsReleased: false } sprite) backend.DrawTexture(sprite.Texture, new ScreenRect(0, 0, sprite.Width, sprite.Height), destination, 0f, color);
        else backend.DrawTexture(circle, new ScreenRect(0, 0, ShapeTextures.CircleSize, ShapeTextures.CircleSize), destination, 0f, color);
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
