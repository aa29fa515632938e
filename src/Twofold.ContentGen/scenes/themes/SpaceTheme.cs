/*
 * Composes a space scene in two halves that meet at one ground line. Above it, planets, stars and
 * craft are placed in a single sky band, kept apart in rank by fixed depths and sized without
 * regard to height. Below it, the base, rover, plants and rocks stand on the surface and are
 * scaled by how near they are. Compose draws it all from one seeded stream, then gives TopUp
 * callbacks that can add to either half, and Build joins the things to the backdrop.
 */
using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Art.Space;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes.Themes;

/// <summary>
/// Outer space over a moon: planets, rockets, saucers and satellites in the sky; on the surface
/// a domed base with its flag, the rover and clumps of alien plants.
/// </summary>
public sealed class SpaceTheme : Theme
{
    public override string Name => "space";

    public override Scene Compose(SeededRandom rng, float busyness)
    {
        var c = new SceneComposer(rng);
        // Places the ground low, 68 to 74 percent of the way down, so that the sky gets most of
        // the picture.
        var ground = H * rng.Range(0.68f, 0.74f);
        var backdrop = new SpaceBackdrop(rng.NextULong(), ground, Palette.Around(rng, 235, 0.6f, 0.1f), Palette.Around(rng, rng.Range(255, 285), 0.5f, 0.25f),
            Palette.Around(rng, rng.Range(280, 330), 0.7f, 0.55f), Palette.Around(rng, rng.Range(20, 50), 0.15f, 0.62f));

        // One band serves all the sky things. It ends 80 above the ground line so they do not seem
        // to rest on it.
        var sky = new SKRect(100, 100, W - 100, ground - 80);
        for (var i = Count(rng, busyness, 2, 3); i > 0; i--)
        {
            // Kept in a variable because the second colour is worked out from it, to set the
            // planet's two colours apart.
            var main = c.Colours.Bright();
            // Depth -3000 is the lowest here. The kinds that follow climb step by step to -1700
            // for the astronaut, so where things meet their rank is settled by kind and not by
            // order of placing. A new sky thing needs a depth that fits this ladder.
            c.Place(new Planet(rng.Chance(0.5)), c.Look(main, c.Colours.Contrasting(main), Palette.Around(rng, 45, 0.6f, 0.75f)), sky, Fixed(rng, 240, 380), -3000);
        }
        c.Place(new Moon(), c.Look(Palette.Around(rng, 45, 0.1f, 0.82f), SKColors.White, SKColors.White), sky, Fixed(rng, 150, 220), -2900);
        for (var i = Count(rng, busyness, 3, 6); i > 0; i--)
            c.Place(new BigStar(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 50, 40, 190, 320 }), 0.9f, 0.65f), SKColors.White, SKColors.White), sky, Fixed(rng, 80, 130), -2500);
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Asteroid(), c.Look(Palette.Around(rng, 30, 0.15f, 0.5f), SKColors.Gray, SKColors.Gray), sky, Fixed(rng, 90, 150), -2400);
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Comet(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 190, 50, 160 }), 0.8f, 0.65f), SKColors.White, SKColors.White), sky, Fixed(rng, 180, 260), -2300);
        for (var i = Count(rng, busyness, 1, 2); i > 0; i--)
            c.Place(new Rocket(), c.Look(Palette.Around(rng, 220, 0.1f, 0.92f), c.Colours.Bright(), SKColors.White), sky, Fixed(rng, 250, 330), -2000);
        if (rng.Chance(0.7))
            c.Place(new Ufo(), c.Look(c.Colours.Bright(), Palette.Around(rng, 110, 0.7f, 0.5f), Palette.Around(rng, 60, 0.9f, 0.6f)), sky, Fixed(rng, 240, 300), -1900);
        if (rng.Chance(0.7))
            c.Place(new Satellite(), c.Look(Palette.Around(rng, 45, 0.6f, 0.6f), Palette.Around(rng, 215, 0.6f, 0.45f), new SKColor(250, 80, 60)), sky, Fixed(rng, 220, 280), -1800);
        if (rng.Chance(0.6))
            c.Place(new Astronaut(), c.Look(c.Colours.Bright(), c.Colours.Bright(), c.Colours.Bright()), sky, Fixed(rng, 230, 280), -1700);

        // The moon's surface: a base with a flag planted by it, the rover out on a drive, clumps of alien plants.
        var depth = Perspective(ground, 1, 0.7f, 1.2f);
        Func<float, float> Sized(float size) => y => size * depth(y);
        var surface = new SKRect(60, ground + 60, W - 60, H - 30);
        // Placed before the other surface things, while the band is still empty, as it is the
        // largest at 380. The result is kept for the flag.
        var moonBase = c.Place(new MoonBase(), c.Look(Palette.Around(rng, 220, 0.1f, 0.85f), c.Colours.Bright(), new SKColor(250, 80, 60)), surface, Sized(380), tries: 14);
        // The null test comes first because the flag's band is built from the base's position.
        // With no base, Chance is not called either, so the stream is one draw shorter from here
        // on.
        if (moonBase != null && rng.Chance(0.8))
            c.Place(new Flag(), c.Look(c.Colours.Bright(), SKColors.White, c.Colours.Bright()), new SKRect(moonBase.X - 420, moonBase.Y, moonBase.X + 420, moonBase.Y + 60), Sized(260));
        if (rng.Chance(0.7))
            c.Place(new LunarRover(), c.Look(c.Colours.Bright(), Palette.Around(rng, 210, 0.5f, 0.4f), new SKColor(250, 80, 60)), surface, Sized(320), tries: 14);
        for (var g = Count(rng, busyness, 2, 3); g > 0; g--)
        {
            // Shared by the plants of one clump, while the third colour is drawn for each plant.
            var leaves = Palette.Around(rng, rng.Pick(new float[] { 150, 170, 280, 300 }), 0.6f, 0.5f);
            c.Cluster(rng.Int(2, 4), surface, 220, Sized(210), _ => (new AlienPlant(), c.Look(leaves, SKColors.White, c.Colours.Bright())));
        }
        // The type is written with its namespace because Art.Common is not among the usings; the
        // name resolves through the enclosing Twofold.ContentGen.
        for (var i = Count(rng, busyness, 1, 3); i > 0; i--)
            c.Place(new Art.Common.Rock(), c.Look(Palette.Around(rng, 30, 0.12f, 0.55f), SKColors.Gray, SKColors.Gray), surface, Sized(160));
        // Each call of the first callback adds a star or a plant with even odds. Stars reuse depth
        // -2500 and are a little smaller than before, so they join the earlier ones. The stones
        // get a size of 120 whatever their y.
        TopUp(c, busyness, () =>
        {
            if (rng.Chance(0.5))
                c.Place(new BigStar(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 50, 40, 190, 320 }), 0.9f, 0.65f), SKColors.White, SKColors.White), sky, Fixed(rng, 70, 110), -2500);
            else
                c.Place(new AlienPlant(), c.Look(Palette.Around(rng, rng.Pick(new float[] { 150, 170, 280, 300 }), 0.6f, 0.5f), SKColors.White, c.Colours.Bright()), surface, Sized(180));
        }, () => Dressing.Stones(c, new SKRect(100, ground + 40, W - 100, H - 20), _ => 120));
        return c.Build(Name, backdrop);
    }
}
