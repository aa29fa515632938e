/*
 * Builds a pill with a star picture and a number, and returns the StarTotal component that holds
 * the number's label.
 */
using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Game.Foundation;
using Twofold.Game.Shell;

namespace Twofold.Game.Scenes;

// The stars earned, in the main panel's top corner across from the settings button.
public static partial class HomeScene
{
    static StarTotal StarTotal(GameEngine engine, SceneObject menuPanel)
    {
        var pill = UiBuild.Placed(engine, "StarTotal", menuPanel, new Vector2(0f, 1f), new Vector2(230f, 128f), new Vector2(48f, -48f));
        // The pill is for show only, so it lets taps through.
        UiBuild.Panel(pill, Color.White.WithAlpha(0.18f), 64f).RaycastTarget = false;
        HomeWidgets.Image(engine, "Star", pill, new Vector2(0f, 0.5f), new Vector2(92f, 92f), DailyArt.Star, menuPanel, new Vector2(20f, 0f));
        var count = UiBuild.Label(UiBuild.Placed(engine, "Count", pill, new Vector2(1f, 0.5f), new Vector2(100f, 90f), new Vector2(-22f, 0f)), "0", 60f, TextColour);
        // The label is only 100 units wide, so a longer total shrinks to fit.
        count.AutoShrink = true;
        return pill.AddComponent(new StarTotal { Label = count });
    }
}
