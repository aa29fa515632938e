/*
 * Plays level 5 through to the next level with an image codec that counts its calls, to show when
 * the next pictures are decoded. The codec goes to the host before the level opens, and the test
 * compares its running total after opening, after the last difference is tapped, and on both sides
 * of the press of Next.
 */
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Content;

namespace Twofold.Game.Tests.Content;

public sealed class UpcomingPicturesTests
{
    [Fact]
    public void the_next_levels_pictures_are_decoded_from_the_last_find_on_and_next_decodes_nothing_more()
    {
        var codec = new CountingCodec();
        using var host = BuiltInLevel.NewHost(codec);
        var game = BuiltInLevel.Open(host, level: 5);
        var decodedForThisLevel = codec.Decodes;
        foreach (var difference in game.Loader!.DiffList) host.TapObject(difference);

        // Decoding starts with the last find, before the finish animation has begun.
        var upcoming = Live.Of<LevelManager>()!.UpcomingPictures;
        var next = Levels.LevelFileNameGenerator(Live.Of<LevelManager>()!.CurLevel.ToString());
        Assert.Equal([next, next + "Diff"], upcoming.Names.Order());
        // One decode is for the next picture and one for its Diff partner, and both are counted
        // before the level-completed panel is awaited.
        Assert.Equal(decodedForThisLevel + 2, codec.Decodes);
        host.StepUntil(() => game.GameOverCanvas!.ActiveInHierarchy, "the level-completed panel");
        var decodedBeforeNext = codec.Decodes;

        BuiltInLevel.PressNext(host, game);

        Assert.Equal(decodedBeforeNext, codec.Decodes);
        Assert.Empty(upcoming.Names);
        Assert.Equal(0, host.Engine.ExceptionCount);
    }

    sealed class CountingCodec : IImageCodec
    {
        readonly SkiaImageCodec codec = new();
        int decodes;

        /// <summary>
        /// Paired with the interlocked increment, so the total stays right if decodes run on other
        /// threads.
        /// </summary>
        public int Decodes => Volatile.Read(ref decodes);

        public DecodedImage? Decode(ReadOnlySpan<byte> encoded)
        {
            Interlocked.Increment(ref decodes);
            return codec.Decode(encoded);
        }

        public byte[] EncodeJpeg(DecodedImage image, int quality) => codec.EncodeJpeg(image, quality);

        public byte[] EncodePng(DecodedImage image) => codec.EncodePng(image);
    }
}
