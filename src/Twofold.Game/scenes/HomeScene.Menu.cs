using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The main panel: the title, the play button with the choice of timed or relaxed play, and the
// daily challenge's button with its lock.
public static partial class HomeScene
{
    public static readonly Color LockedCard = Color.White.WithAlpha(0.22f);

    /// <summary>The labels with the daily streak, on the main panel and on the calendar.</summary>
    public const string StreakName = "Streak";

    public const string CalendarStreakName = "CalendarStreak";

    /// <summary>
    /// Play is the script on the play button, which also holds the level label.
    /// </summary>
    internal sealed record MenuParts(SceneObject Panel, ButtonScripts Play);

    static MenuParts MenuPanel(GameEngine engine, SceneObject canvas, DailyRestrictionControl rules, DailyPlayButton dailyPlay, ComfortSettings comfort)
    {
        var panel = UiBuild.Stretched(engine, "MenuPanel", canvas);
        // Just taller than the title's own size: a larger text size leaves it clear of the tagline.
        var title = UiBuild.Placed(engine, "Title", panel, new Vector2(0.5f, 0.76f), new Vector2(1000, 200));
        UiBuild.Label(title, Title, 190, TextColour);
        var tagline = UiBuild.Placed(engine, "Tagline", panel, new Vector2(0.5f, 0.68f), new Vector2(900, 80));
        UiBuild.Label(tagline, "Spot the difference", 60, TextColour.WithAlpha(0.85f));

        var play = UiBuild.Placed(engine, "Play", panel, new Vector2(0.5f, 0.46f), new Vector2(560, 220));
        UiBuild.Panel(play, PlayColour, 48);
        var scripts = play.AddComponent<ButtonScripts>();
        play.AddComponent<Button>().OnClick.Add(scripts.Play);
        var label = UiBuild.Placed(engine, "Label", play, new Vector2(0.5f, 0.66f), new Vector2(500, 100));
        UiBuild.Label(label, PlayLabel, 84, TextColour);
        var level = UiBuild.Placed(engine, "Level", play, new Vector2(0.5f, 0.22f), new Vector2(500, 56));
        scripts.LevelText = UiBuild.Label(level, "", 44, TextColour.WithAlpha(0.9f));

        PlayMode(engine, panel);
        StarTotal(engine, panel);
        DailyButton(engine, panel, rules, dailyPlay, comfort);
        var streak = UiBuild.Label(UiBuild.Placed(engine, StreakName, panel, new Vector2(0.5f, 0.21f), new Vector2(700, 70)), "", 46, TextColour);
        panel.AddComponent(new StreakLabel { Text = streak });
        return new MenuParts(panel, scripts);
    }

    /// <summary>The home page's daily button (today's date and "Daily Challenge") and, in its place while locked, the lock.</summary>
    static void DailyButton(GameEngine engine, SceneObject panel, DailyRestrictionControl rules, DailyPlayButton dailyPlay, ComfortSettings comfort)
    {
        var anchor = new Vector2(0.5f, 0.265f);
        var size = new Vector2(560, 190);
        var button = UiBuild.Placed(engine, "DailyButton", panel, anchor, size);
        UiBuild.Panel(button, Color.White, 48);
        button.AddComponent<Button>().OnClick.Add(dailyPlay.OnPressDailyPlayButtonOnHomepage);
        var badge = UiBuild.Placed(engine, "DateBadge", button, new Vector2(0f, 0.5f), new Vector2(150, 150), new Vector2(22, 0));
        UiBuild.Panel(badge, Palette.Red, 32);
        var date = UiBuild.ChildLabel(engine, badge, "Date", "", 46, Color.White);
        date.Wrap = true;
        var dayText = date.Object.AddComponent(new DayTextScript { Text = date, Restriction = rules });
        var caption = UiBuild.Placed(engine, "Caption", button, new Vector2(1f, 0.5f), new Vector2(360, 150), new Vector2(-20, 0));
        UiBuild.Label(caption, "Daily\nChallenge", 62, Palette.Ink).Wrap = true;
        button.SetActive(false);

        var locked = UiBuild.Placed(engine, "DailyLock", panel, anchor, size);
        UiBuild.Panel(locked, LockedCard, 48);
        locked.AddComponent<Button>().OnClick.Add(dailyPlay.OnPressDailyPlayButtonOnHomepage);
        var shaker = UiBuild.Placed(engine, "Lock", locked, new Vector2(0f, 0.5f), new Vector2(130, 130), new Vector2(40, 0));
        var lockIcon = HomeWidgets.Image(engine, "Icon", shaker, new Vector2(0.5f, 0.5f), new Vector2(130, 130), DailyArt.Lock, panel);
        // Narrow enough that "Unlock at level 15" breaks as "Unlock at" over "level 15", not leaving the number alone below.
        var lockText = UiBuild.Placed(engine, "Text", locked, new Vector2(1f, 0.5f), new Vector2(300, 150), new Vector2(-30, 0));
        var text = UiBuild.Label(lockText, "Daily Challenge", 50, TextColour);
        text.Wrap = true;

        rules.LockImage = locked;
        rules.PlayDailyButton = button;
        rules.LockText = text;
        // A turn shows on what the object itself draws: the lock picture wobbles.
        rules.Lockmain = HomeWidgets.Shake(lockIcon.Object, comfort);
        rules.DayTextScript = dayText;
    }
}
