using Twofold.App;
using Twofold.Engine.Desktop;
using Twofold.Engine.Rendering;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>The home scene is built while the window opens; the first frame on screen must still be the whole splash, not a blank window.</summary>
[Collection(WindowCollection.Name)]
public sealed class FirstFrameWindowTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void the_first_frame_presented_shows_the_splash_with_its_icon_and_title()
    {
        using var display = TestDisplay.Open();
        var shot = Path.Combine(folder.Path, "first.png");

        var code = AppRunner.Run(["--frames", "1", "--screenshot", shot, "--data-dir", folder.Path], TextWriter.Null, TextWriter.Null, _ => null);

        Assert.Equal(AppRunner.Ok, code);
        var frame = new SkiaImageCodec().Decode(File.ReadAllBytes(shot))!;
        Assert.Equal(HomeScene.Background, ColourAt(frame, 5, 5), new ColourComparer());
        // The icon's dark tile in the middle, the title's white letters under it.
        Assert.True(Count(frame, frame.Height * 40 / 100, frame.Height * 52 / 100, IsIconTile) > 1000, "no icon on the first frame");
        Assert.True(Count(frame, frame.Height * 58 / 100, frame.Height * 66 / 100, IsWhite) > 1000, "no title on the first frame");
    }

    static Color ColourAt(DecodedImage image, int x, int y)
    {
        var i = (y * image.Width + x) * 4;
        return new Color(image.Rgba[i] / 255f, image.Rgba[i + 1] / 255f, image.Rgba[i + 2] / 255f);
    }

    static int Count(DecodedImage image, int fromRow, int toRow, Func<Color, bool> test)
    {
        var count = 0;
        for (var y = fromRow; y < toRow; y++)
        {
            for (var x = 0; x < image.Width; x++) if (test(ColourAt(image, x, y))) count++;
        }
        return count;
    }

    static bool IsWhite(Color c) => c.R > 0.95f && c.G > 0.95f && c.B > 0.95f;

    // The icon's tile (#1F4FA8) is darker than the splash's blue.
    static bool IsIconTile(Color c) => MathF.Abs(c.R - 0x1F / 255f) < 0.03f && MathF.Abs(c.G - 0x4F / 255f) < 0.03f && MathF.Abs(c.B - 0xA8 / 255f) < 0.03f;

    sealed class ColourComparer : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) => MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f;

        public int GetHashCode(Color c) => 0;
    }
}
