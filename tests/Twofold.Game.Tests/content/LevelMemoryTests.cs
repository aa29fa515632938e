using System.Runtime.CompilerServices;
using Twofold.Engine.Headless;
using Twofold.Engine.Testing;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Tests.Content;

public sealed class LevelMemoryTests
{
    [Fact]
    public void levels_played_one_after_another_leave_nothing_of_theirs_behind_and_each_holds_as_many_textures()
    {
        using var host = BuiltInLevel.NewHost();
        Open(host);
        var backend = (HeadlessBackend)host.Engine.Window;
        var shown = new List<WeakReference>();
        var textures = new List<int>();
        for (var level = 0; level < 6; level++)
        {
            host.Step(5);
            textures.Add(backend.LiveTextureCount);
            PlayRemembering(host, shown);
        }

        host.Step(5);
        textures.Add(backend.LiveTextureCount);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // From the second level on, the textures of one level's scene, as many every time; the
        // first level had the home scene's before it.
        Assert.Single(textures.Skip(1).Distinct());
        Assert.DoesNotContain(shown, picture => picture.IsAlive);
        Assert.InRange(Live.Of<LevelManager>()!.UpcomingPictures.Names.Count, 0, 2);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Open(TestHost host) => BuiltInLevel.Open(host, level: 2);

    // Out of line, so that no local of the test keeps a level alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void PlayRemembering(TestHost host, List<WeakReference> shown)
    {
        var game = Live.Of<GameManager>()!;
        shown.Add(new WeakReference(game));
        shown.Add(new WeakReference(game.Image1!.Sprite));
        shown.Add(new WeakReference(game.Image2!.Sprite));
        foreach (var difference in game.Loader!.DiffList) host.TapObject(difference);
        BuiltInLevel.PressNext(host, game);
    }
}
