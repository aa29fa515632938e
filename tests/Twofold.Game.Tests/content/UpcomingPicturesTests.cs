using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;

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
        foreach (var difference in game.loader!.diffList) host.TapObject(difference);

        // Decoding starts with the last find, before the finish animation has begun.
        var upcoming = LevelManager.Instance!.upcomingPictures;
        var next = Levels.levelFileNameGenerator(LevelManager.Instance.curLevel.ToString());
        Assert.Equal([next, next + "Diff"], upcoming.Names.Order());
        Assert.Equal(decodedForThisLevel + 2, codec.Decodes);
        host.StepUntil(() => game.gameOverCanvas!.ActiveInHierarchy, "the level-completed panel");
        var decodedBeforeNext = codec.Decodes;

        var button = game.gameOverCanvas!.GetComponentsInChildren<Button>().Single(b => b.Object.Name == "NextButton");
        host.StepUntil(() => button.IsInteractable && WhiteScreenAnimation.Instance!.canvas!.Alpha <= 0f, "the panel's button can be pressed");
        host.Tap(UiFixtureCentre(button));
        host.StepUntil(() => GameManager.Instance is { IslevelReady: true } nextGame && nextGame != game, "the next level ready");

        Assert.Equal(decodedBeforeNext, codec.Decodes);
        Assert.Empty(upcoming.Names);
        Assert.Equal(0, host.Engine.ExceptionCount);
    }

    static System.Numerics.Vector2 UiFixtureCentre(Button button)
    {
        var rect = button.Object.GetComponent<UiRect>()!.WindowRect;
        return new System.Numerics.Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
    }

    sealed class CountingCodec : IImageCodec
    {
        readonly SkiaImageCodec codec = new();
        int decodes;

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
