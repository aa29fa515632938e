using Twofold.Engine.Desktop;

namespace Twofold.Game.Tests.Desktop;

/// <summary>
/// A level played in the real window is redrawn and put on screen only where it changes; the
/// kept picture must match one drawn whole, and the screen the kept picture.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PartialRedrawWindowTests
{
    [WindowFact]
    public void a_level_redrawn_in_parts_while_played_looks_the_same_as_drawn_whole()
    {
        using var window = new RealWindow(new TurboJpegCodec(new SkiaImageCodec()), audio: false);
        var engine = window.Engine;
        var game = window.StartLevel(12);
        foreach (var difference in game.Loader!.DiffList.Take(2))
        {
            window.Click(window.InWindow(difference.Transform.Position));
            window.Step(40);
        }
        // A find on each picture at once, and the particle on its way to the top bar.
        window.Click(window.InWindow(game.Loader.DiffList[2].Transform.Position));
        var partial = window.Window.PartialPresents;
        window.StepUntil(() => window.Window.PartialPresents > partial, "a frame presented in parts");
        var shownInParts = ScreenPixelsDifferFrom(Screenshot.Take(window.Window, window.Folder.Path));
        window.Step(40);

        // Game clocks stop, so the countdown cannot tick between the two pictures.
        engine.Time.Scale = 0f;
        window.Step(90);
        var kept = window.Shot();
        engine.Changes.RedrawWhole();
        var whole = window.Shot();

        Assert.Equal(0, engine.ExceptionCount);
        Assert.Equal(3, game.State.Found.Count(found => found));
        Assert.Equal(0, shownInParts);
        Assert.True(kept.DistinctColours() > 40, "the level is not on screen");
        Assert.Equal(0, kept.PixelsDifferentFrom(whole, tolerance: 3));
    }

    /// <summary>
    /// Pixels where the screen differs from the kept frame. The window's copies to the screen go
    /// over its own X connection and may land a while after this one asks: with no frame run
    /// meanwhile, nothing else can reach the screen, so asking again until they match is fair.
    /// </summary>
    static int ScreenPixelsDifferFrom(Screenshot kept)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var differing = ScreenPixels.OfWindow().PixelsDifferentFrom(kept, tolerance: 3);
        while (differing > 0 && clock.Elapsed < RealTimeWait.HangGuard)
        {
            Thread.Sleep(20);
            differing = ScreenPixels.OfWindow().PixelsDifferentFrom(kept, tolerance: 3);
        }
        return differing;
    }
}
