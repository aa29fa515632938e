using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Testing;
using Twofold.Game.Content;

namespace Twofold.Game.Tests;

/// <summary>
/// A headless engine with its own data and resources folders, for the level flow: the test
/// stores player state, puts level files and pictures where the game looks, and registers
/// the scenes it needs.
/// </summary>
sealed class LevelFlowHost : IDisposable
{
    public LevelFlowHost(int width = 540, int height = 960, IImageCodec? codec = null)
    {
        ResourcesFolder = Path.Combine(Path.GetTempPath(), "twofold-resources-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(ResourcesFolder);
        Host = new TestHost(width, height, resourcesFolder: ResourcesFolder, codec: codec);
    }

    public TestHost Host { get; }

    public GameEngine Engine => Host.Engine;

    public string ResourcesFolder { get; }

    public void Store(string key, int value) => Engine.Store.SetInt(key, value);

    public int Stored(string key) => Engine.Store.GetInt(key);

    public void PutResource(string relativePath, byte[] bytes) => Put(Path.Combine(ResourcesFolder, relativePath), bytes);

    public void PutResource(string relativePath, string text) => PutResource(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public void PutDataFile(string fileName, byte[] bytes) => Put(Path.Combine(Host.DataFolder, fileName), bytes);

    public string DataFile(string fileName) => Path.Combine(Host.DataFolder, fileName);

    /// <summary>A level order whose entry i shows picture <paramref name="firstId"/> + i.</summary>
    public static List<Level> Order(int count, int firstId = 1000) =>
        Enumerable.Range(0, count).Select(i => new Level(firstId + i)).ToList();

    /// <summary>Registers a home scene holding only a level progression object with this order.</summary>
    public void RegisterHomeWithLevelManager(List<Level> order) =>
        Engine.Scenes.Register(0, engine => engine.CreateObject("LevelManager").AddComponent(new LevelManager { levelList = order }));

    /// <summary>
    /// Steps frames until the condition holds, giving work on other threads (file reads,
    /// decoding) real time to finish: a frame about every millisecond, for at most 20 seconds.
    /// </summary>
    public void StepUntil(Func<bool> condition, string what, double seconds = 20)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"not reached within {seconds} s: {what}");
            Host.Step();
            if (!condition()) Thread.Sleep(1);
        }
    }

    public void RegisterEmptyScene(int index) => Engine.Scenes.Register(index, engine => engine.CreateObject("Scene " + index));

    static void Put(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(ResourcesFolder, recursive: true); }
        catch (IOException) { }
    }
}
