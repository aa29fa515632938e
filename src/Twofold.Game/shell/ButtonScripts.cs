using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>
/// Tap actions of the play, next-level, retry, hint and more-seconds buttons (one copy on each
/// button that needs it), and the labels of the play and next-level buttons, which also tell
/// whether the next picture can be played now.
/// </summary>
public sealed partial class ButtonScripts : RunPart
{
    /// <summary>Label of a play or next-level button: "Level " and the level number.</summary>
    public TextWidget? LevelText;

    /// <summary>Label of a continue or next-stage button.</summary>
    public TextWidget? ContinueButtonText;

    public LevelManager? LevelManager { get; private set; }

    /// <summary>The scene's white cover, which fades in before a scene load.</summary>
    public WhiteScreenAnimation? Cover;

    /// <summary>The scene's side of the adverts its buttons ask for; handed in by the scene builder.</summary>
    public SceneAdverts? Adverts { get; set; }

    /// <summary>The scene's routes home; handed in by the scene builder.</summary>
    public QuitGameFunctions? Quit { get; set; }

    /// <summary>Still checking whether the next picture is ready.</summary>
    public bool NextLevelCheck { get; private set; } = true;

    /// <summary>A picture download started by this button is running.</summary>
    public bool IsDownloading { get; private set; }

    /// <summary>The continue label has been set.</summary>
    public bool IsNextStageButtonTextUpdated { get; private set; }

    protected override void OnFirstFrame() => LevelManager = Run?.Levels;

    /// <summary>Fades to white and loads the game scene.</summary>
    public void Play() => Run?.Levels?.LevelCaller(ThroughCover);

    /// <summary>
    /// Stops taking taps, fades to white and loads the game scene for the next level (the number
    /// has already advanced); after a finished level played again, the home scene with its Levels page.
    /// </summary>
    public void NextLevel()
    {
        StopTakingTaps();
        if (Run?.Levels is { IsReplaying: true } levels)
        {
            // A level played again goes back to the Levels page it was chosen on.
            levels.OpenLevelsPage = true;
            FadeAndLoad(GameScenes.Home);
        }
        else FadeAndLoad(GameScenes.Game);
    }

    /// <summary>Passes over a level that cannot be had: advances the level number (not a finished one's, played again), then goes on as <see cref="NextLevel"/>.</summary>
    public void SkipLevel()
    {
        Run?.Levels?.NextLevel();
        NextLevel();
    }

    /// <summary>Retry: counts towards an interstitial, may ask for one, then reloads the active scene.</summary>
    public void RestartScene()
    {
        StopTakingTaps();
        var levels = Run?.Levels;
        var ads = Run?.Ads;
        // An advert shown for the retry reloads the level once it has closed.
        if (levels != null && ads != null && ads.Pacing.DueAtRestart(levels.LevelNum, Run?.Daily?.IsDailyObjective == true) && Adverts != null) ads.ShowInterstitial(Adverts);
        else FadeAndLoad(Scenes.ActiveIndex);
    }

    /// <summary>A hint, paid for with a rewarded video (given at once on the tutorial level).</summary>
    public void HintButton()
    {
        if (Adverts != null) Run?.Ads?.ShowRewardedHint(Adverts);
    }

    /// <summary>More seconds after a time-out, for a rewarded video.</summary>
    public void GetMoreSeconds()
    {
        if (Adverts != null) Run?.Ads?.ShowRewardedMoreSeconds(Adverts);
    }

    void StopTakingTaps()
    {
        var button = Object.GetComponent<Button>();
        if (button != null) button.Interactable = false;
    }

    void FadeAndLoad(int sceneIndex)
    {
        if (Cover != null) Cover.CallWhiteScreenEffectFadeIn(sceneIndex);
        else Scenes.Load(sceneIndex);
    }

    Action<int>? ThroughCover => Cover is { IsDestroyed: false } shown ? shown.CallWhiteScreenEffectFadeIn : null;
}
