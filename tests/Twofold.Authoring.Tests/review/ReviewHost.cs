using System.Numerics;
using Twofold.Authoring.Review;
using Twofold.Authoring.Scenes;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;
using Twofold.Game.Tests;

namespace Twofold.Authoring.Tests.Review;

/// <summary>The review scene as its builder makes it, headless, against a published bucket on a loopback server.</summary>
sealed class ReviewHost : IDisposable
{
    const string Bundles = """{"bundleData":[{"bundleName":"pictures","version":1,"crc":1,"folderName":"Images"}]}""";

    readonly TempFolder content = new();

    public ReviewHost(ReviewBucket? bucket = null)
    {
        Bucket = bucket ?? new ReviewBucket();
        Server = new LoopbackHttp(Bucket.Answer);
        Flow.PutResource("Downloads/Assets.json", Bundles);
    }

    public LevelFlowHost Flow { get; } = new();

    public ReviewBucket Bucket { get; }

    public LoopbackHttp Server { get; }

    public string ContentFolder => content.Path;

    public LevelChecker Checker { get; private set; } = null!;

    /// <summary>Builds the scene; the test first puts the built-in files it needs.</summary>
    public ReviewHost Open()
    {
        ReviewScene.Build(Flow.Engine, TestServices.RunAt(Flow.Engine, Server.Url), content.Path);
        Flow.Host.Step();
        Checker = Flow.Engine.FindObjectOfType<LevelChecker>()!;
        return this;
    }

    public string Caption => Checker.Caption!.Text;

    public string Status => Checker.Status!.Text;

    /// <summary>Steps until the picture of this name (e.g. "32130Diff") is the one shown.</summary>
    public void WaitForPicture(string name) =>
        Flow.Host.StepUntilReal(() => Caption.StartsWith(name + " ", StringComparison.Ordinal), "the picture " + name + " is shown (caption: " + Caption + ")");

    public void Click(string name)
    {
        var rect = Flow.Engine.FindObjectsOfType<UiRect>().Single(r => r.Object.Name == name && r.Object.ActiveInHierarchy).WindowRect;
        Flow.Host.Tap(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    /// <summary>Opens the export panel, types the range into it and presses Export; the exporter is returned.</summary>
    public ImageExporter Export(string start, string end)
    {
        Click("Tab2");
        Type("Start", start);
        Type("End", end);
        Click("Export");
        return Flow.Engine.FindObjectOfType<ImageExporter>()!;
    }

    /// <summary>Clicks a field, types into it and presses Return, as at the keyboard.</summary>
    public void TypeAndReturn(string field, string text)
    {
        Type(field, text);
        Flow.Host.PressKey(Key.Return);
    }

    public void Type(string field, string text)
    {
        var input = Flow.Engine.FindObjectsOfType<InputField>().Single(f => f.Object.Name == field && f.Object.ActiveInHierarchy);
        input.SetTextWithoutNotify("");
        Click(field);
        Flow.Host.Input.TypedText = text;
        Flow.Host.Step();
    }

    public void Dispose()
    {
        Flow.Dispose();
        Server.Dispose();
        content.Dispose();
    }
}
