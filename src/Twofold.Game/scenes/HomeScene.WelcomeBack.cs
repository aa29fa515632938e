using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Game.Daily;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The welcome back: a popup with the streak and today's challenge, and its Continue.
public static partial class HomeScene
{
    public const string WelcomeBackName = "WelcomeBackPopup";
    public const string WelcomeBackTitle = "Welcome back!";

    static SceneObject WelcomeBackPopup(GameEngine engine, DailyRestrictionControl rules, WhiteScreenAnimation cover)
    {
        var parts = Scenes.Popups.Make(engine, WelcomeBackName, 42, new Vector2(860f, 760f), WelcomeBackTitle);
        var body = UiBuild.Label(UiBuild.Placed(engine, "Text", parts.Card, new Vector2(0.5f, 1f), new Vector2(740f, 330f), new Vector2(0f, -190f)), "", 52f, Palette.InkSoft);
        body.Wrap = true;
        var ok = UiBuild.Placed(engine, "ContinueButton", parts.Card, new Vector2(0.5f, 0f), new Vector2(480f, 140f), new Vector2(0f, 70f));
        UiBuild.Button(engine, ok, Palette.Green, "Continue", 60f, parts.Closer.Close);
        // The popup stays hidden until its turn; what decides it lives on an object that is always active.
        engine.CreateObject("WelcomeBack").AddComponent(new WelcomeBack
        {
            Popup = parts.Popup,
            Text = body,
            Rules = rules,
            CoverCleared = () => cover.Canvas is not { Alpha: > 0f },
        });
        return parts.Popup;
    }
}
