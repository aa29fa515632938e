using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>The notices told once: a dark rounded card at the foot of the screen, over the menus and under an advert.</summary>
public static class FootNoticePanel
{
    const int SortOrder = 450;

    /// <summary>The last run crashed, and its report is here: told on the home screen.</summary>
    public static FootNotice Crash(GameEngine engine, RunContext run, string reportPath) =>
        Build(engine, run, "CrashNotice", $"Twofold stopped unexpectedly last time. Its crash report, to send to us, is in {ShortPath(reportPath)}", homeScreenOnly: true);

    /// <summary>The progress cannot be saved: told at once, over whichever screen is in front.</summary>
    public static FootNotice UnsavedProgress(GameEngine engine, RunContext run, string prefsPath) =>
        Build(engine, run, "UnsavedProgressNotice", $"Your progress cannot be saved: {ShortPath(prefsPath)} cannot be written. It is kept until you close the game.", homeScreenOnly: false);

    static FootNotice Build(GameEngine engine, RunContext run, string name, string text, bool homeScreenOnly)
    {
        var root = UiBuild.Canvas(engine, name, SortOrder);
        engine.KeepAcrossScenes(root);
        var card = UiBuild.Placed(engine, "Card", root, new Vector2(0.5f, 0f), new Vector2(1000f, 200f), new Vector2(0f, 300f));
        var fade = card.AddComponent<FadeGroup>();
        fade.Alpha = 0f;
        UiBuild.Panel(card, Palette.Ink.WithAlpha(0.94f), 36f);
        var label = UiBuild.Label(UiBuild.Stretched(engine, "Text", card, 28f), text, 36f, Color.White);
        label.Wrap = true;
        var notice = root.AddComponent(new FootNotice { Fade = fade, Text = text, Run = run, HomeScreenOnly = homeScreenOnly });
        card.AddComponent<Button>().OnClick.Add(notice.Dismiss);
        card.SetActive(false);
        return notice;
    }

    // The home folder as "~", so the path fits on the card.
    static string ShortPath(string path)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return home.Length > 1 && path.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? "~" + path[home.Length..] : path;
    }
}
