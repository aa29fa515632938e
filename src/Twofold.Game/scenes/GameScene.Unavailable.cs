/*
 * Builds the notice shown when a level cannot be had: a dimmed panel with a card, a message and a
 * button that skips the level. Build calls it once the cover and timer exist and gives the result
 * to the level loader.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Gameplay;
using Twofold.Game.Shell;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Scenes;

// The notice for a level that cannot be had, over a dimmed play area, with the way on.
public static partial class GameScene
{
    public const string UnavailableTitle = "Level unavailable";
    public const string UnavailableMessage = "This level could not be loaded. Try it again later, or play on.";
    public const string UnavailableButton = "Next level";

    static UnavailableLevel Unavailable(GameEngine engine, WhiteScreenAnimation cover, Timer timer)
    {
        var canvas = UiBuild.Canvas(engine, "UnavailableLevel", 11);
        var panel = UiBuild.Stretched(engine, "UnavailableLevelPanel", canvas);
        UiBuild.Panel(UiBuild.Stretched(engine, "Dim", panel), Palette.Dim, 0f);
        var card = UiBuild.Placed(engine, "Card", panel, new Vector2(0.5f, 0.5f), new Vector2(880f, 800f));
        UiBuild.Panel(card, Color.White, 64f);
        // Anchor heights are shares of the card: 0.84 of 800 puts the title's anchor 672 above the
        // bottom edge, and the message's 0.55 puts its own at 440.
        UiBuild.Label(UiBuild.Placed(engine, "Title", card, new Vector2(0.5f, 0.84f), new Vector2(780f, 120f)), UnavailableTitle, 80f, Palette.Ink);
        var message = UiBuild.Label(UiBuild.Placed(engine, "Message", card, new Vector2(0.5f, 0.55f), new Vector2(740f, 240f)), UnavailableMessage, 46f, Palette.InkSoft);
        (message.Wrap, message.AutoShrink, message.LineSpacing) = (true, false, 1.25f);
        var next = UiBuild.Placed(engine, "NextLevelButton", card, new Vector2(0.5f, 0f), new Vector2(560f, 150f), new Vector2(0f, 110f));
        // Added before the button is made, since its SkipLevel is the button's action.
        var scripts = next.AddComponent<ButtonScripts>();
        scripts.Cover = cover;
        UiBuild.Button(engine, next, Palette.Green, UnavailableButton, 62f, scripts.SkipLevel);
        // Only the panel is switched off; the canvas stays active, and with it the
        // UnavailableLevel that holds the panel.
        panel.SetActive(false);
        return canvas.AddComponent(new UnavailableLevel { Panel = panel, Cover = cover, Timer = timer });
    }
}
