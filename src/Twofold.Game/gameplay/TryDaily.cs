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
    public SceneObject? Popup;
    public DailyObjectives? Daily { get; private set; }
    public TextWidget? TextTryNow;

    /// <summary>The game scene's white cover, which fades in before home loads.</summary>
    public WhiteScreenAnimation? Cover;

    /// <summary>Opens the prompt.</summary>
    public void CallPopup()
    {
        if (Store.Get(StoredKeys.IsShownTryNow) == 0)
        {
            Store.Set(StoredKeys.IsShownTryNow, 1);
            if (TextTryNow != null) TextTryNow.Text = "Try Now";
        }
        else if (TextTryNow != null) TextTryNow.Text = "Play Now";
        if (Cover is not { Canvas.Alpha: > 0f }) Popup?.SetActive(true);
        else StartTask(ShowOnceUncovered());
    }

    // The popup blurs the screen it opens over, once: opened while the white cover is still clearing
    // from the completed panel, it would keep a white blur behind it.
    IEnumerator<Wait?> ShowOnceUncovered()
    {
        yield return Wait.Until(() => Cover is not { Canvas.Alpha: > 0f });
        Popup?.SetActive(true);
    }

    /// <summary>Goes home and opens the Daily tab.</summary>
    public void TryNow()
    {
        Daily = Run?.Daily;
        var levels = Run?.Levels;
        if (levels != null)
        {
            levels.LevelNum = Store.Get(StoredKeys.Level);
            levels.UpdateCurLevel();
            levels.TurnOffWhiteScreen = true;
        }
        var analytics = Run?.Analytics;
        if (analytics != null) analytics.StartTask(analytics.TryNowClick());
        if (Cover != null) Cover.CallWhiteScreenEffectFadeIn(GameScenes.Home);
        else Scenes.Load(GameScenes.Home);
        if (Daily != null) Daily.OpenCalendarAnimation = true;
    }

    /// <summary>Closes the prompt, with its popup's way out where it has one.</summary>
    public void TryLater()
    {
        if (Popup?.GetComponent<ClosePopup>() is { } closer) closer.Close();
        else Popup?.SetActive(false);
    }
}
