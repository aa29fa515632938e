/*
 * Checks that the game's source folders depend on one another in one direction, by running
 * LayerCheck over C# files on disk. One test writes a small tree with known violations to a
 * temporary folder and expects exactly these in the three results. The other runs the same check
 * over the real sources and expects none, which means something because the planted tree shows
 * that the check can fail.
 */
namespace Twofold.Game.Tests.Foundation;

public class LayerTests
{
    [Fact]
    public void A_planted_upward_reference_is_caught_however_it_is_written()
    {
        using var tree = new TempFolder();
        tree.Write("foundation/Keys.cs", "namespace Twofold.Game.Foundation;\npublic static class Keys { }\n");
        tree.Write("content/Levels.cs", "using Twofold.Game.Foundation;\n\nnamespace Twofold.Game.Content;\npublic static class Levels { }\n");
        tree.Write("gameplay/Timer.cs", "using Twofold.Game.Content;\n// using Twofold.Game.Scenes; a comment is not a reference\nnamespace Twofold.Game.Gameplay;\nclass Timer { string s = \"Scenes.Home\"; }\n");
        tree.Write("scenes/Home.cs", "namespace Twofold.Game.Scenes;\nclass Home { }\n");
        tree.Write("foundation/Stored.cs", "using Twofold.Game.Gameplay;\n\nnamespace Twofold.Game.Foundation;\nclass Stored { }\n");
        // No using line here: "Gameplay.Timer" counts because Timer is a type declared in the
        // planted gameplay/Timer.cs. Without that file the name would not be recognised.
        tree.Write("content/Order.cs", "namespace Twofold.Game.Content;\nclass Order { object t = Gameplay.Timer.Instance; }\n");
        tree.Write("content/Cover.cs", "namespace Twofold.Game.Content;\nclass Cover { global::Twofold.Game.Scenes.Home? home; }\n");
        tree.Write("gameplay/Misplaced.cs", "namespace Twofold.Game.Content;\nclass Misplaced { }\n");
        // Foundation reaching Scenes would be an upward reference, so its absence from the
        // expected list shows that obj is skipped.
        tree.Write("obj/Generated.cs", "using Twofold.Game.Scenes;\nnamespace Twofold.Game.Foundation;\n");

        var check = new LayerCheck(tree.Path, GameLayerOrder.Layers);

        Assert.Equal(["content/Cover.cs -> Twofold.Game.Scenes", "content/Order.cs -> Twofold.Game.Gameplay", "foundation/Stored.cs -> Twofold.Game.Gameplay"],
            check.UpwardReferences());
        Assert.Equal(["gameplay/Misplaced.cs: declares Twofold.Game.Content, its folder's layer is Twofold.Game.Gameplay"], check.MisplacedFiles());
        // Levels reaches Foundation, Stored reaches Gameplay and Timer reaches Content, which
        // closes the ring. Scenes is reached by Cover but reaches nothing itself, so it stays out.
        Assert.Equal(["Twofold.Game.Content <-> Twofold.Game.Foundation <-> Twofold.Game.Gameplay"], check.Cycles());
    }

    [Fact]
    public void The_game_points_one_way()
    {
        var check = new LayerCheck(GameSource(), GameLayerOrder.Layers);
        var upward = check.UpwardReferences();

        // An empty or wrong folder would have no violations either, so the file count comes first.
        Assert.True(check.FileCount > 100, "the game's sources were not found");
        Assert.Empty(check.MisplacedFiles());
        Assert.True(upward.Count == 0,
            "a file reaches a layer above its own (layers, lowest first: " + string.Join(", ", GameLayerOrder.Layers.Select(l => l.Folder)) + "):\n"
            + string.Join("\n", upward));
        Assert.Empty(check.Cycles());
    }

    static string GameSource()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Twofold.sln"))) folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("no Twofold.sln above " + AppContext.BaseDirectory), "src", "Twofold.Game");
    }
}
