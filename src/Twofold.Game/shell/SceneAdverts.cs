using Twofold.Engine.Core;
using Twofold.Game.Ads;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Shell;

/// <summary>
/// A scene's side of every advert asked for from it: its music, the level's countdown, hints
/// and notices, and the route each placement goes on by once the advert is over. One per scene,
/// made and filled by its builder, handed with each request to the ad mediator.
/// </summary>
public sealed class SceneAdverts : Behaviour, IAdScene
{
    public SoundManager? Sound { get; set; }

    /// <summary>The game scene's parts an advert reaches; none in the home scene.</summary>
    public Timer? Countdown { get; set; }

    public HintManager? Hints { get; set; }
    public GameManager? Game { get; set; }
    public PopupAnimation? Notices { get; set; }

    /// <summary>The routes home after a level, and the daily entry.</summary>
    public QuitGameFunctions? Quit { get; set; }

    /// <summary>The white cover a retry loads the level again under; none in the home scene.</summary>
    public WhiteScreenAnimation? Cover;

    public DailyPlayButton? DailyPlay { get; set; }

    public void Music(bool play) => Live(Sound)?.ChangeMusicSitu(play);

    public bool MusicPlays => Live(Sound)?.IsMusicPlaying == true;

    public bool? CountdownHeld => Live(Countdown)?.TimeFrozen;

    public void HoldCountdown(bool hold)
    {
        if (Live(Countdown) is { } held) held.TimeFrozen = hold;
    }

    public bool IsLevelOver => Live(Game) is { State.IsOver: true };

    public void PlayHintReady() => Live(Sound)?.PlaySfx(GameSounds.HintReady);

    public void ShowHint() => Live(Hints)?.ShowHint();

    public void AddSeconds(float seconds) => Live(Countdown)?.AddMoreTime(seconds);

    public void NoVideo(RewardedTypes reward)
    {
        if (reward == RewardedTypes.hint) Live(Notices)?.ShowAdPopup();
        else Live(Notices)?.ShowAdPopupMoreSeconds();
    }

    public void Continue(InterstitialTypes placement)
    {
        switch (placement)
        {
            case InterstitialTypes.success:
                Live(Game)?.GameOverCallForAd();
                break;
            case InterstitialTypes.daily:
                Live(DailyPlay)?.PlayDailyButton();
                break;
            case InterstitialTypes.returnToMainMenu:
                Live(Quit)?.GoToHome();
                break;
            case InterstitialTypes.returnToMainMenuFromEndOfTheGame:
                Live(Quit)?.NextLevelAndReturnToMainMenu();
                break;
            case InterstitialTypes.returnToMainMenuFromDailyEnd:
                Live(Quit)?.GoToHomeDailyCompleted();
                break;
            case InterstitialTypes.none:
                Retry();
                break;
        }
    }

    /// <summary>The level again, under the white cover; asked for by Retry, once its advert is over.</summary>
    void Retry()
    {
        if (Live(Cover) is { } shown) shown.CallWhiteScreenEffectFadeIn(Scenes.ActiveIndex);
        else if (!IsDestroyed) Scenes.Load(Scenes.ActiveIndex);
    }

    // An advert that outlives its scene finds nothing of it left to act on.
    static T? Live<T>(T? part) where T : Component => part is { IsDestroyed: false } ? part : null;
}
