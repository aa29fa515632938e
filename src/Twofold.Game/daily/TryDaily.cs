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

    const int HomeSceneIndex = 0;

    /// <summary>Opens the prompt.</summary>
    public void callPopup()
    {
        if (Store.GetInt("IsShownTryNow") == 0)
        {
            Store.SetInt("IsShownTryNow", 1);
            if (textTryNow != null) textTryNow.Text = "Try Now";
        }
        else if (textTryNow != null) textTryNow.Text = "Play Now";
        popup?.SetActive(true);
    }

    /// <summary>Goes home and opens the Daily tab.</summary>
    public void tryNow()
    {
        daily = DailyObjectives.Instance;
        var levels = SingleInstance.Live(LevelManager.Instance);
        if (levels != null)
        {
            levels.levelNum = Store.GetInt("level");
            levels.updateCurLevel();
            levels.turnOffWhiteScreen = true;
        }
        var analytics = SingleInstance.Live(AnalyticsInit.Instance);
        if (analytics != null) analytics.StartTask(analytics.tryNowClick());
        var cover = SingleInstance.Live(WhiteScreenAnimation.Instance);
        if (cover != null) cover.callWhiteScreenEffectFadeIn(HomeSceneIndex);
        else Scenes.Load(HomeSceneIndex);
        if (daily != null) daily.openCalendarAnimation = true;
    }

    public void tryLater() => popup?.SetActive(false);
}
