/*
 * Drives the review scene in a real window, with pointer and key events sent through the X server
 * instead of set on an input object. A loopback server answers for the published levels, and the
 * resources folder gets an asset list before the window opens. Each key or click is followed by a
 * wait on the checker's caption, so one step starts only when the last has shown its level.
 */
using System.Numerics;
using Twofold.Authoring.Review;
using Twofold.Authoring.Scenes;
using Twofold.Authoring.Tests.Review;
using Twofold.Game.Tests;
using Twofold.Game.Tests.Desktop;

namespace Twofold.Authoring.Tests.Desktop;

/// <summary>A level maker reviews the published list in the real window, with the mouse and the keyboard through the X server.</summary>
[Collection(WindowCollection.Name)]
public sealed class ReviewWindowTests
{
    [WindowFact]
    public void the_published_list_is_stepped_through_with_the_arrow_keys_the_keypad_enter_and_tab()
    {
        using var folder = new TempFolder();
        folder.Write("Resources/Downloads/Assets.json", """{"bundleData":[{"bundleName":"pictures","version":1,"crc":1,"folderName":"Images"}]}""");
        var bucket = new ReviewBucket();
        using var server = new LoopbackHttp(bucket.Answer);
        using var driver = new RealWindow(audio: false, resourcesFolder: folder.Combine("Resources"));
        var engine = driver.Engine;
        using var keys = FakeKeyboard.Open();
        ReviewScene.Build(engine, TestServices.RunAt(engine, server.Url), folder.Combine("content"));
        driver.Step(3);
        var checker = engine.FindObjectOfType<LevelChecker>()!;
        // The space after the name matters: without it "00102" would also match the caption of
        // "00102Diff".
        void Shown(string name) => driver.StepUntil(() => checker.Caption!.Text.StartsWith(name + " ", StringComparison.Ordinal), name + " is shown; caption: " + checker.Caption!.Text);
        void Key(uint keysym) => keys.Tap(keysym, () => driver.Step(2));

        driver.Click(engine.Find("LevelList")!);
        Shown("00101");
        var shot = driver.Shot("review-level-list");
        var rectangle = driver.InWindow(checker.DiffList[0].Transform.Position);
        // A point 0.25 units below the rectangle's centre serves as background; a different colour
        // at the centre proves the rectangle reached the screen.
        var beside = driver.InWindow(checker.DiffList[0].Transform.Position + new Vector3(0f, -0.25f, 0f));
        Assert.NotEqual(shot.At(beside.X, beside.Y), shot.At(rectangle.X, rectangle.Y));

        // The pointer rests on the window, which then has the keyboard.
        Key(FakeKeyboard.Right);
        Shown("00102Diff");
        Assert.Equal("1", checker.LevelNumInput!.Text);

        driver.Click(checker.LevelNumInput.Object);
        // The field already holds 1, and typing 2 must give 2, not 12. Numbers count from zero, so
        // 2 is level 00103.
        keys.Type("2", () => driver.Step(2));
        Key(FakeKeyboard.KeypadEnter);
        Shown("00103");
        Assert.Equal(2, checker.LevelNum);
        Key(FakeKeyboard.Tab);
        Shown("00103Diff");
        Key(FakeKeyboard.Left);
        Shown("00102");

        // The export panel, with its Cancel beside Export.
        driver.Click(engine.Find("Tab2")!);
        Assert.True(engine.Find("CancelExport")!.ActiveInHierarchy);
        driver.Shot("review-export-panel");
        Assert.Equal(0, engine.ExceptionCount);
    }
}
