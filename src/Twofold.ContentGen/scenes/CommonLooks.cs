using SkiaSharp;
using Twofold.ContentGen.Art;
using Twofold.ContentGen.Random;

namespace Twofold.ContentGen.Scenes;

/// <summary>The colours of the things many themes share: clouds, songbirds and gulls, garden flowers.</summary>
public static class CommonLooks
{
    public static PropLook Cloud(SceneComposer c) => c.Look(new SKColor(236, 243, 252), SKColors.White, SKColors.White);

    /// <summary>A songbird: its body in the flock's colour, its wing in any bright one.</summary>
    public static PropLook Bird(SceneComposer c, SeededRandom rng, SKColor body) => c.Look(body, c.Colours.Bright(), new SKColor(250, 180, 60));

    public static PropLook Gull(SceneComposer c) => c.Look(new SKColor(245, 245, 248), new SKColor(170, 175, 190), new SKColor(250, 180, 60));

    /// <summary>A flower with petals of the given colour round a golden centre.</summary>
    public static PropLook Flower(SceneComposer c, SeededRandom rng, SKColor petals) => c.Look(petals, SKColors.White, Palette.Around(rng, 48, 0.9f, 0.55f));
}
