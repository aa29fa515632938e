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
    public SceneObject? Settings;

    /// <summary>The exit confirmation; looked up under "ExitCanvas" when not set.</summary>
    public SceneObject? Exit;

    /// <summary>The trophy page.</summary>
    public SceneObject? TrophyPage;

    /// <summary>The game scene's controller and countdown, handed in by its builder; none in the home scene.</summary>
    public GameManager? Game;
    public Timer? Timer;

    /// <summary>Home from a level, through an interstitial.</summary>
    public void GoToHome() => Interstitial(InterstitialTypes.returnToMainMenu, static q => q.GoToHome());

    /// <summary>The completed panel's home button: through an interstitial, home with the level already advanced.</summary>
    public void NextLevelAndReturnHome()
    {
        StopTakingTaps();
        Interstitial(InterstitialTypes.returnToMainMenuFromEndOfTheGame, static q => q.NextLevelAndReturnToMainMenu());
    }

    /// <summary>The daily panel's home button after a stage: home at once.</summary>
    public void NextLevelAndReturnHomeDaily()
    {
        StopTakingTaps();
        Quit?.NextLevelAndReturnToMainMenu();
    }

    /// <summary>The home button during a level: asks first, and holds the countdown meanwhile.</summary>
    public void BeforeGoToHome(SceneObject sender)
    {
        if (Game is { State.IsOver: true }) return;
        if (sender.Name != HomeButtonName) sender.SetActive(false);
        Exit ??= Engine.Find(ExitCanvasName)?.Transform.Children.FirstOrDefault()?.Object;
        Exit?.SetActive(true);
        if (Timer != null) Timer.TimeFrozen = true;
    }

    /// <summary>Shows the settings; during a level only while it is not over, with the countdown held.</summary>
    public void OpenSettings()
    {
        if (Settings == null) return;
        if (Game != null)
        {
            if (Game.State.IsOver) return;
            if (Timer != null) Timer.TimeFrozen = true;
        }
        Settings.SetActive(true);
    }

    public void OpenTrophyPage() => TrophyPage?.SetActive(true);

    public void CloseTrophyPage() => TrophyPage?.SetActive(false);

    /// <summary>Plays the tutorial again: from the home scene the game scene follows, with level 0.</summary>
    public void OpenTutorial()
    {
        Store.Set(StoredKeys.Tutorial, 0);
        var levels = Run?.Levels;
        if (levels != null)
        {
            levels.LevelNum = 0;
            levels.UpdateCurLevel();
        }
        Scenes.Load(Scenes.ActiveIndex);
    }

    void Interstitial(InterstitialTypes type, Action<QuitGameFunctions> withoutAds)
    {
        var ads = Run?.Ads;
        if (ads != null && Adverts != null) ads.ShowInterstitial(type, Adverts);
        else if (Quit != null) withoutAds(Quit);
    }
}
