using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

/// <summary>The prompt on the level-completed screen that offers today's daily challenge ("Try Now" the first time, then "Play Now").</summary>
public sealed class TryDaily : RunPart
{
    public SceneObject? popup;
    public DailyObjectives? daily;
    public TextWidget? textTryNow;

    /// <summary>The game scene's white cover, which fades in before home loads.</summary>
    public WhiteScreenAnimation? cover;

    /// <summary>Opens the prompt.</summary>
    public void callPopup()
    {
        if (Store.Get(StoredKeys.IsShownTryNow) == 0)
        {
            Store.Set(StoredKeys.IsShownTryNow, 1);
            if (textTryNow != null) textTryNow.Text = "Try Now";
        }
        else if (textTryNow != null) textTryNow.Text = "Play Now";
        if (cover is not { canvas.Alpha: > 0f }) popup?.SetActive(true);
        else StartTask(ShowOnceUncovered());
    }

    // The popup blurs the screen it opens over, once: opened while the white cover is still clearing
    // from the completed panel, it would keep a white blur behind it.
    IEnumerator<Wait?> ShowOnceUncovered()
    {
        yield return Wait.Until(() => cover is not { canvas.Alpha: > 0f });
        popup?.SetActive(true);
    }

    /// <summary>Goes home and opens the Daily tab.</summary>
    public void tryNow()
    {
        daily = Run?.Daily;
        var levels = Run?.Levels;
        if (levels != null)
        {
            levels.levelNum = Store.Get(StoredKeys.Level);
            levels.updateCurLevel();
            levels.turnOffWhiteScreen = true;
        }
        var analytics = Run?.Analytics;
        if (analytics != null) analytics.StartTask(analytics.tryNowClick());
        if (cover != null) cover.callWhiteScreenEffectFadeIn(GameScenes.Home);
        else Scenes.Load(GameScenes.Home);
        if (daily != null) daily.openCalendarAnimation = true;
    }

    /// <summary>Closes the prompt, with its popup's way out where it has one.</summary>
    public void tryLater()
    {
        if (popup?.GetComponent<ClosePopup>() is { } closer) closer.closePopup();
        else popup?.SetActive(false);
    }
}
