/*
 * Looks up files by name in a temporary Resources folder, through AppResources directly and once
 * through an engine given that folder. The constructor writes the files before it creates the
 * AppResources, and xUnit builds a new instance for each case, so each one has its own folder,
 * removed in Dispose.
 */
using Twofold.Engine.Storage;
using Twofold.Engine.Testing;

namespace Twofold.Engine.Tests.Storage;

public class AppResourcesTests : IDisposable
{
    readonly TempFolder outside = new();
    readonly AppResources resources;

    public AppResourcesTests()
    {
        // Lies beside Resources, where "../secret" would lead if the lookup followed it and tried
        // extensions.
        outside.Write("secret.json", "outside");
        outside.Write("Resources/Save/Levels.json", "{\"saveArr\":[]}");
        // This name is the start of the next one, so a lookup by prefix alone could return the
        // wrong picture.
        outside.Write("Resources/Images/00001.jpg", "jpeg");
        outside.Write("Resources/Images/00001Diff.png", "png");
        outside.Write("Resources/Downloads/Assets.txt", "assets");
        outside.Write("Resources/notes", "no extension");
        resources = new AppResources(outside.Combine("Resources"));
    }

    public void Dispose() => outside.Dispose();

    [Theory]
    [InlineData("Save/Levels", "Save/Levels.json")]
    [InlineData("Save/Levels.json", "Save/Levels.json")]
    [InlineData("Images/00001", "Images/00001.jpg")]
    [InlineData("Images/00001Diff", "Images/00001Diff.png")]
    [InlineData("Downloads/Assets", "Downloads/Assets.txt")]
    [InlineData("notes", "notes")]
    [InlineData("Save\\Levels", "Save/Levels.json")]
    public void a_name_without_extension_finds_its_file(string name, string file)
    {
        Assert.True(resources.Exists(name));
        Assert.Equal(outside.Combine("Resources/" + file), resources.PathOf(name));
        Assert.Equal(File.ReadAllText(outside.Combine("Resources/" + file)), resources.LoadText(name));
        Assert.Equal(File.ReadAllBytes(outside.Combine("Resources/" + file)), resources.LoadBytes(name));
    }

    /// <summary>
    /// "Save" exists but is a folder. "./Save/Levels" and "Save//Levels" would reach a real file
    /// through the file system, yet they must find nothing too.
    /// </summary>
    [Theory]
    [InlineData("Save/Missing")]
    [InlineData("Save")]
    [InlineData("")]
    [InlineData("../secret")]
    [InlineData("Save/../../secret")]
    [InlineData("Save\\..\\..\\secret")]
    [InlineData("/etc/hostname")]
    [InlineData("./Save/Levels")]
    [InlineData("Save//Levels")]
    [InlineData("Save/Levels\0.json")]
    public void a_missing_name_or_one_that_leaves_the_folder_finds_nothing(string name)
    {
        Assert.False(resources.Exists(name));
        Assert.Null(resources.PathOf(name));
        Assert.Null(resources.LoadText(name));
        Assert.Null(resources.LoadBytes(name));
    }

    [Fact]
    public void the_engine_takes_its_resources_from_the_folder_it_is_given()
    {
        using var host = new TestHost(resourcesFolder: outside.Combine("Resources"));
        Assert.Equal("{\"saveArr\":[]}", host.Engine.Resources.LoadText("Save/Levels"));
    }
}
