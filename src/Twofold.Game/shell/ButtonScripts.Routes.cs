using Twofold.Engine.Core;
using Twofold.Game.Ads;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Shell;

// The routes home (most through an interstitial first), the exit confirmation, settings, the
// trophy page and the tutorial replay.
public sealed partial class ButtonScripts
{
    public const string ExitCanvasName = "ExitCanvas";
    public const string HomeButtonName = "HomeButton";

    /// <summary>The settings popup.</summary>
    public SceneObject? settings;

    /// <summary>The exit confirmation; looked up under "ExitCanvas" when not set.</summary>
    public SceneObject? exit;

    /// <summary>The trophy page.</summary>
    public SceneObject? trophyPage;

    /// <summary>The game scene's controller and countdown, handed in by its builder; none in the home scene.</summary>
    public GameManager? game;
    public Timer? timer;

    /// <summary>Home from a level, through an interstitial.</summary>
    public void goToHome() => Interstitial(InterstatialTypes.returnToMainMenu, static q => q.goToHome());

    /// <summary>The completed panel's home button: through an interstitial, home with the level already advanced.</summary>
    public void nextLevelAndReturnHome()
    {
        StopTakingTaps();
        Interstitial(InterstatialTypes.returnToMainMenuFromEndOfTheGame, static q => q.nextLevelAndReturnToMainMenu());
    }

    /// <summary>The daily panel's home button after a stage: home at once.</summary>
    public void nextLevelAndReturnHomeDaily()
    {
        StopTakingTaps();
        Quit?.nextLevelAndReturnToMainMenu();
    }

    /// <summary>The home button during a level: asks first, and holds the countdown meanwhile.</summary>
    public void BeforeGoToHome(SceneObject sender)
    {
        if (game is { State.IsOver: true }) return;
        if (sender.Name != HomeButtonName) sender.SetActive(false);
        exit ??= Engine.Find(ExitCanvasName)?.Transform.Children.FirstOrDefault()?.Object;
        exit?.SetActive(true);
        if (timer != null) timer.TimeFrozen = true;
    }

    /// <summary>Shows the settings; during a level only while it is not over, with the countdown held.</summary>
    public void openSettings()
    {
        if (settings == null) return;
        if (game != null)
        {
            if (game.State.IsOver) return;
            if (timer != null) timer.TimeFrozen = true;
        }
        settings.SetActive(true);
    }

    public void openTrophyPage() => trophyPage?.SetActive(true);

    public void closeTrophyPage() => trophyPage?.SetActive(false);

    /// <summary>Plays the tutorial again: from the home scene the game scene follows, with level 0.</summary>
    public void openTutorial()
    {
        Store.Set(StoredKeys.Tutorial, 0);
        var levels = Run?.Levels;
        if (levels != null)
        {
            levels.levelNum = 0;
            levels.updateCurLevel();
        }
        Scenes.Load(Scenes.ActiveIndex);
    }

    void Interstitial(InterstatialTypes type, Action<QuitGameFunctions> withoutAds)
    {
        var ads = Run?.Ads;
        if (ads != null && Adverts != null) ads.ShowInterstitial(type, Adverts);
        else if (Quit != null) withoutAds(Quit);
    }
}
