using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Gameplay;
using Twofold.Game.Services;
using Twofold.Game.Shell;

namespace Twofold.Game.Daily;

/// <summary>The prompt on the level-completed screen that offers today's daily challenge ("Try Now" the first time, then "Play Now").</summary>
public sealed class TryDaily : Behaviour
{
    public SceneObject? popup;
    public DailyObjectives? daily;
    public TextWidget? textTryNow;

    /// <summary>The game scene's white cover, which fades in before home loads.</summary>
    public WhiteScreenAnimation? cover;

    const int HomeSceneIndex = 0;

    /// <summary>Opens the prompt.</summary>
    public void callPopup()
    {
        if (Store.Get(StoredKeys.IsShownTryNow) == 0)
        {
            Store.Set(StoredKeys.IsShownTryNow, 1);
            if (textTryNow != null) textTryNow.Text = "Try Now";
        }
        else if (textTryNow != null) textTryNow.Text = "Play Now";
        popup?.SetActive(true);
    }

    /// <summary>Goes home and opens the Daily tab.</summary>
    public void tryNow()
    {
        daily = DailyObjectives.Instance;
        var levels = LevelManager.Instance;
        if (levels != null)
        {
            levels.levelNum = Store.Get(StoredKeys.Level);
            levels.updateCurLevel();
            levels.turnOffWhiteScreen = true;
        }
        var analytics = AnalyticsInit.Instance;
        if (analytics != null) analytics.StartTask(analytics.tryNowClick());
        if (cover != null) cover.callWhiteScreenEffectFadeIn(HomeSceneIndex);
        else Scenes.Load(HomeSceneIndex);
        if (daily != null) daily.openCalendarAnimation = true;
    }

    public void tryLater() => popup?.SetActive(false);
}
