/*
 * Checks how particles are emitted, age, move and are drawn, by stepping the host a known number
 * of frames. Sixty steps make one second, so lifetimes and rates turn into frame counts. Emitter
 * returns a fixture with an emitter that has no steady rate and a fixed lifetime of half a second,
 * 30 frames; tests then add a burst or a rate of their own.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class ParticleEmitterTests
{
    static (UiFixture Ui, ParticleEmitter Emitter) Emitter()
    {
        var ui = new UiFixture();
        var emitter = ui.Add("Sparks", new Vector2(0.5f, 0.5f), new Vector2(10, 10)).AddComponent<ParticleEmitter>();
        emitter.Rate = 0f;
        // Equal minimum and maximum take the chance out of the lifetime; the tests do the same
        // with speed.
        emitter.LifetimeMin = emitter.LifetimeMax = 0.5f;
        return (ui, emitter);
    }

    [Fact]
    public void burst_particles_live_their_lifetime_and_are_gone_after_it()
    {
        var (ui, emitter) = Emitter();
        using var _ = ui;
        emitter.StartBurst = 12;
        ui.Host.Step();
        Assert.Equal(12, emitter.ParticleCount);
        Assert.Equal(12, ui.Drawn.Count(d => d.Kind == DrawKind.Texture));
        // This makes 29 frames, just short of the lifetime, and the three below pass it. Frame 30
        // itself is avoided, as rounding could decide it either way.
        ui.Host.Step(28);
        Assert.Equal(12, emitter.ParticleCount);
        ui.Host.Step(3);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.Empty(ui.Drawn);
    }

    [Fact]
    public void a_rate_emits_that_many_per_second_while_emitting_and_the_rest_fade_out_after()
    {
        var (ui, emitter) = Emitter();
        using var _ = ui;
        emitter.Rate = 30f;
        emitter.LifetimeMin = emitter.LifetimeMax = 10f;
        ui.Host.Step(60);
        Assert.InRange(emitter.ParticleCount, 29, 30);
        emitter.Emitting = false;
        // The living particles keep the 10 seconds they were given at birth. If the new 0.1
        // applied to them, they would be gone after the next 30 frames; if emission went on, there
        // would be about 15 more.
        emitter.LifetimeMin = emitter.LifetimeMax = 0.1f;
        ui.Host.Step(30);
        Assert.InRange(emitter.ParticleCount, 29, 30);
    }

    [Fact]
    public void colour_and_size_blend_over_a_particles_life()
    {
        var (ui, emitter) = Emitter();
        using var _ = ui;
        emitter.SpeedMin = emitter.SpeedMax = 0f;
        emitter.StartColor = new Color(1, 0, 0, 1);
        emitter.EndColor = new Color(0, 0, 1, 0);
        emitter.StartSize = 40;
        emitter.EndSize = 0;
        emitter.Burst(1);
        // Fifteen frames are half the lifetime: alpha is midway between 1 and 0, red equals blue,
        // and the size is 20 reference pixels, 10 in the window.
        ui.Host.Step(15);
        var drawn = ui.Drawn.Single();
        Assert.Equal(0.5f, drawn.Color.A, 1);
        Assert.Equal(drawn.Color.R, drawn.Color.B, 1);
        Assert.Equal(10f, drawn.Rect.Width, 0);
        Assert.Equal(UiFixture.Centre(emitter.WindowRect), UiFixture.Centre(drawn.Rect));
    }

    [Fact]
    public void gravity_pulls_particles_down_on_screen_and_in_the_world()
    {
        var (ui, emitter) = Emitter();
        using var _ = ui;
        emitter.SpeedMin = emitter.SpeedMax = 0f;
        emitter.Gravity = 1000f;
        emitter.Burst(1);
        var start = UiFixture.Centre(emitter.WindowRect);
        // A sixth of a second at 1000 gives a fall of about 14 reference pixels, or 7 in the
        // window, well past the one pixel asked for.
        ui.Host.Step(10);
        Assert.True(UiFixture.Centre(ui.Drawn.Single().Rect).Y > start.Y + 1f);

        var camera = ui.Engine.CreateObject("Camera").AddComponent<Camera>();
        var world = ui.Engine.CreateObject("Trail").AddComponent<ParticleEmitter>();
        world.Space = ParticleSpace.World;
        world.Rate = 0f;
        world.SpeedMin = world.SpeedMax = 0f;
        world.StartSize = world.EndSize = 0.5f;
        world.Gravity = 2f;
        world.Burst(1);
        ui.Host.Step(10);
        // The first emitter's particle is only 20 frames old and still drawn, so the world
        // particle is picked out by its width, which stays fixed because start and end size are
        // equal.
        var drawnWorld = ui.Drawn.Single(d => d.Rect.Width == 0.5f / camera.UnitsPerPixel);
        Assert.True(UiFixture.Centre(drawnWorld.Rect).Y > camera.WorldToScreen(Vector3.Zero).Y + 0.5f);
    }

    [Fact]
    public void copies_of_a_template_emit_on_their_own()
    {
        var (ui, template) = Emitter();
        using var _ = ui;
        // The burst comes before the copy, so the copy's count of 0 shows that living particles
        // are not copied along.
        template.Burst(5);
        var copy = ui.Engine.Copy(template.Object, ui.Canvas.Transform).GetComponent<ParticleEmitter>()!;
        ui.Host.Step();
        Assert.Equal((5, 0), (template.ParticleCount, copy.ParticleCount));
    }
}
