using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Diagnostics;
using Twofold.Engine.Rendering;

namespace Twofold.Game.Platform;

/// <summary>
/// Picks what a house advert shows: every other interstitial the daily challenge, the others a
/// level a few ahead of the player's, each with one of the game's picture pairs that is on the
/// device (built in or downloaded), read and shrunk off the main thread.
/// </summary>
static class HouseAdCreatives
{
    /// <summary>Built-in pictures are 2048 wide; the advert draws them at most a little over 900 reference pixels.</summary>
    const int ShrinkFactor = 2;

    /// <summary>How far ahead of the player's level the advertised level lies.</summary>
    const int LevelsAhead = 3;

    public static HouseAdCreative Next(GameEngine engine, IAdvertisedLevels? levels, HouseAdKind kind, int loadNumber)
    {
        var level = Math.Max(1, levels?.PlayerLevel ?? 1) + LevelsAhead;
        var daily = kind == HouseAdKind.Interstitial && loadNumber % 2 == 1;
        var creative = daily
            ? new HouseAdCreative("Daily Challenge", "New pictures every day. Finish a month to win its cup!")
            : new HouseAdCreative("Coming up: Level " + level.ToString(CultureInfo.InvariantCulture), "Can you spot all five differences?");
        var id = levels?.PictureOf(daily ? level + 7 : level);
        if (id is int pictureId) Decode(engine, creative, pictureId);
        return creative;
    }

    /// <summary>An advert without pictures, for a show asked for before anything was loaded.</summary>
    public static HouseAdCreative Plain(HouseAdKind kind) =>
        new(kind == HouseAdKind.Interstitial ? "Twofold" : "Reward", "Spot the difference, every day.");

    static void Decode(GameEngine engine, HouseAdCreative creative, int pictureId)
    {
        var codec = engine.Codec;
        var name = Levels.LevelFileNameGenerator(pictureId.ToString(CultureInfo.InvariantCulture));
        var first = PathOf(engine, name);
        var second = PathOf(engine, name + "Diff");
        if (codec == null || first == null || second == null) return;
        creative.IsDecoded = false;
        engine.Work.Run(() => (Read(codec, first), Read(codec, second)), pair =>
        {
            (creative.First, creative.Second) = pair;
            creative.IsDecoded = true;
            // An advert without its pictures still shows; the level itself reports a bad file.
            if (pair.Item1 == null || pair.Item2 == null) Log.Info("the house advert's pictures of " + name + " could not be read");
        });
    }

    static string? PathOf(GameEngine engine, string name)
    {
        var builtIn = engine.Resources.PathOf("Images/" + name);
        if (builtIn != null) return builtIn;
        var cached = engine.Data.Combine(name + ".jpg");
        return File.Exists(cached) ? cached : null;
    }

    static DecodedImage? Read(IImageCodec codec, string path)
    {
        try
        {
            var image = codec.Decode(File.ReadAllBytes(path));
            return image == null ? null : ImageFilters.Shrink(image, ShrinkFactor);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
