/*
 * Covers the component that starts the social SDK: it initialises an SDK that is not yet running,
 * activates the app, and stops game time while the SDK's screen is on top. The first test reads
 * calls from the JSON lines file; the others use CoveringSdk, which lets a test fail the start or
 * call the hide callback itself.
 */
using Twofold.Engine.Testing;
using Twofold.Game.Platform;
using Twofold.Game.Services;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Tests.Services;

public sealed class SocialSdkInitTests
{
    [Fact]
    public void the_first_start_initialises_and_activates_and_a_later_one_only_activates()
    {
        using var host = new TestHost();
        var sdk = new JsonLinesSocialSdk(new JsonLinesFile(Path.Combine(host.DataFolder, JsonLinesAttribution.FileName)));

        host.Engine.CreateObject("Social").AddComponent(new SocialSdkInit { Sdk = sdk });
        // The shared SDK is already initialised by now, so the second component goes straight to
        // activation.
        host.Engine.CreateObject("Social").AddComponent(new SocialSdkInit { Sdk = sdk });

        var calls = AttributionInitTests.Lines(host).Select(l => $"{l.GetProperty("sdk").GetString()} {l.GetProperty("call").GetString()}");
        Assert.Equal(["social init", "social activateApp", "social activateApp"], calls);
    }

    [Fact]
    public void a_failed_start_is_only_logged()
    {
        using var host = new TestHost();
        var sdk = new CoveringSdk { FailsToStart = true };

        host.Engine.CreateObject("Social").AddComponent(new SocialSdkInit { Sdk = sdk });

        Assert.Contains("Failed to initialise the social SDK", host.Infos);
        Assert.Equal(0, sdk.Activations);
    }

    [Fact]
    public void while_the_sdk_covers_the_game_the_level_countdown_stands_still()
    {
        using var flow = new LevelFlowHost();
        flow.PutPicturePair(7);
        flow.PutLevelRecords(LevelFlowHost.Record(7, 90f, (-0.3f, 0.2f), (0.3f, -0.2f)));
        flow.OpenGameScene(level: 4, [new Level(7)]);
        var sdk = new CoveringSdk();
        flow.Engine.CreateObject("SocialSdkInit").AddComponent(new SocialSdkInit { Sdk = sdk });
        flow.Host.StepUntilPlayable();
        var timer = Live.Of<Timer>()!;
        Assert.Equal(1, sdk.Activations);

        // The argument tells whether the game is shown, so false covers it and true uncovers it.
        sdk.HideGame!(false);
        var left = timer.SecondsLeft;
        flow.Host.Step(120);
        Assert.Equal(left, timer.SecondsLeft);

        sdk.HideGame(true);
        flow.Host.Step(60);
        // Sixty steps are about one second of game time; the margin of 0.05 allows for some three
        // frames.
        Assert.InRange(timer.SecondsLeft, left - 1.05f, left - 0.95f);
    }

    /// <summary>A social SDK whose own screen can cover the game, as a phone's can.</summary>
    sealed class CoveringSdk : ISocialSdk
    {
        public bool FailsToStart;
        public int Activations;
        public Action<bool>? HideGame;

        public bool IsInitialized { get; private set; }

        public void Init(Action initialized, Action<bool> hideGame)
        {
            IsInitialized = !FailsToStart;
            HideGame = hideGame;
            // Called even when the start failed, so the component has to check IsInitialized
            // before it activates.
            initialized();
        }

        public void ActivateApp() => Activations++;
    }
}
