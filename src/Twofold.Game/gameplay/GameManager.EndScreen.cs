using System.Globalization;
using Twofold.Engine.Core;
using Twofold.Engine.Tasks;
using Twofold.Game.Foundation;

namespace Twofold.Game.Gameplay;

// The end-of-level screen, once the finish animation and the interstitial decision have run.
public sealed partial class GameManager
{
    public SceneObject? GameOverCanvas;
    public SceneObject? GameOverDailyCanvas;
    public TryDaily? TryDaily;

    /// <summary>Shows the end-of-level screen and, when due, the daily prompt.</summary>
    public void GameOverCallForAd()
    {
        StartTask(GameOverCall());
        CallDailyPopup();
    }

    IEnumerator<Wait?> GameOverCall()
    {
        Cover.CallWhiteScreenEffect();
        var screen = IsDaily ? GameOverDailyCanvas : GameOverCanvas;
        screen?.SetActive(true);
        Sound.StopMusic();
        yield return null;
    }

    /// <summary>Offers today's daily challenge, at most once a day, from the prompt's level on, if today is not done.</summary>
    public void CallDailyPopup()
    {
        // A daily stage is itself the daily challenge: offering it again would cover its own panel.
        if (Run?.Daily is not { } daily || IsDaily) return;
        var day = daily.Date.DayOfYear;
        if (day >= daily.Days.Length || LevelNum < daily.DailyPopupMinLevelLimit || !IsDailyPopupDue()) return;
        if (daily.Days[day].IsCompleted) return;
        Store.Set(StoredKeys.LastPopupShowDate, DateTime.Now.ToString(CultureInfo.CurrentCulture));
        TryDaily?.CallPopup();
    }

    bool IsDailyPopupDue()
    {
        var last = Store.Get(StoredKeys.LastPopupShowDate);
        if (string.IsNullOrEmpty(last)) return true;
        if (!DateTime.TryParse(last, CultureInfo.CurrentCulture, DateTimeStyles.None, out var shown)) return true;
        return (DateTime.Now - shown).TotalDays >= 1.0;
    }
}
