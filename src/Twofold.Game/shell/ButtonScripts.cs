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
    public TextWidget? levelText;

    /// <summary>Label of a continue or next-stage button.</summary>
    public TextWidget? continueButtonText;

    public LevelManager? levelManager;

    /// <summary>The scene's white cover, which fades in before a scene load.</summary>
    public WhiteScreenAnimation? cover;

    /// <summary>The scene's side of the adverts its buttons ask for; handed in by the scene builder.</summary>
    public SceneAdverts? Adverts { get; set; }

    /// <summary>The scene's routes home; handed in by the scene builder.</summary>
    public QuitGameFunctions? Quit { get; set; }

    /// <summary>Still checking whether the next picture is ready.</summary>
    public bool nextLevelCheck = true;

    /// <summary>A picture download started by this button is running.</summary>
    public bool isDownloading;

    /// <summary>The continue label has been set.</summary>
    public bool isNextStageButtonTextUpdated;

    protected override void OnFirstFrame() => levelManager = Run?.Levels;

    /// <summary>Fades to white and loads the game scene.</summary>
    public void play() => Run?.Levels?.levelCaller(ThroughCover);

    /// <summary>Stops taking taps, fades to white and loads the game scene for the next level (the number has already advanced).</summary>
    public void nextLevel()
    {
        StopTakingTaps();
        FadeAndLoad(GameScenes.Game);
    }

    /// <summary>Passes over a level that cannot be had: advances the level number, then loads the game scene for the next one.</summary>
    public void skipLevel()
    {
        Run?.Levels?.nextLevel();
        nextLevel();
    }

    /// <summary>Retry: counts towards an interstitial, may ask for one, then reloads the active scene.</summary>
    public void RestartScene()
    {
        StopTakingTaps();
        var levels = Run?.Levels;
        var ads = Run?.Ads;
        // An advert shown for the retry reloads the level once it has closed.
        if (levels != null && ads != null && ads.pacing.DueAtRestart(levels.levelNum, Run?.Daily?.isDailyObjective == true) && Adverts != null) ads.ShowInterstitial(Adverts);
        else FadeAndLoad(Scenes.ActiveIndex);
    }

    /// <summary>A hint, paid for with a rewarded video (given at once on the tutorial level).</summary>
    public void hintButton()
    {
        if (Adverts != null) Run?.Ads?.ShowRewardedHint(Adverts);
    }

    /// <summary>More seconds after a time-out, for a rewarded video.</summary>
    public void getMoreSeconds()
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
        if (cover != null) cover.callWhiteScreenEffectFadeIn(sceneIndex);
        else Scenes.Load(sceneIndex);
    }

    Action<int>? ThroughCover => cover is { IsDestroyed: false } shown ? shown.callWhiteScreenEffectFadeIn : null;
}
