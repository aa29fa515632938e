using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Context;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

/// <summary>The notice that the last run crashed: a dark rounded card at the foot of the screen, over the menus and under an advert.</summary>
public static class CrashNoticePanel
{
    const int SortOrder = 450;

    public static CrashNotice Build(GameEngine engine, RunContext run, string reportPath)
    {
        var root = UiBuild.Canvas(engine, "CrashNotice", SortOrder);
        engine.KeepAcrossScenes(root);
        var card = UiBuild.Placed(engine, "Card", root, new Vector2(0.5f, 0f), new Vector2(1000f, 200f), new Vector2(0f, 300f));
        var fade = card.AddComponent<FadeGroup>();
        fade.Alpha = 0f;
        UiBuild.Panel(card, Palette.Ink.WithAlpha(0.94f), 36f);
        var text = $"Twofold stopped unexpectedly last time. Its crash report, to send to us, is in {ShortPath(reportPath)}";
        var label = UiBuild.Label(UiBuild.Stretched(engine, "Text", card, 28f), text, 36f, Color.White);
        label.Wrap = true;
        var notice = root.AddComponent(new CrashNotice { Fade = fade, Text = text, Run = run });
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
