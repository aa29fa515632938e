/*
 * Opens and closes the settings popup three times in a row, on the home screen and in a level, and
 * counts white pixels to see that the card is really drawn. Both tests only set up their window
 * and leave the rest to OpenSettingsThrice.
 */
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

/// <summary>Settings opened with real clicks, closed and opened again in each scene: its card is on screen every time.</summary>
[Collection(WindowCollection.Name)]
public sealed class PopupWindowTests
{
    static void OpenSettingsThrice(RealWindow window, string scene)
    {
        var engine = window.Engine;
        for (var opening = 1; opening <= 3; opening++)
        {
            window.Click("SettingsButton");
            // While the card is still moving or fading in, its pixels are not yet plain white, so
            // the shot waits for both to end.
            window.StepUntil(() => engine.Find(SettingsPopup.Name) is { } popup
                && popup.Transform.Find("Card")!.Object.GetComponent<Animator>()!.CurrentStateName == "Idle"
                && popup.Transform.Find("Card")!.Object.GetComponent<FadeGroup>()!.Alpha >= 1f, $"settings open in the {scene} scene, opening {opening}");
            var card = engine.Find(SettingsPopup.Name)!.Transform.Find("Card")!.Object.GetComponent<UiRect>()!.WindowRect;
            var shot = window.Shot($"settings-{scene}-{opening}");
            Assert.True(shot.Count(card, Color.White) > card.Width * card.Height / 2, $"the settings card is not on screen in the {scene} scene at opening {opening}");

            window.Click(engine.Find(SettingsPopup.Name)!.Transform.Find("Card")!.Find(Popups.CloseButtonName)!.Object);
            // The popup must be gone before the next round, whose wait could otherwise be met by
            // the old one.
            window.StepUntil(() => engine.Find(SettingsPopup.Name) == null, $"settings closed in the {scene} scene, opening {opening}");
        }
        Assert.Equal(0, engine.ExceptionCount);
    }

    [WindowFact]
    public void settings_shows_its_card_each_of_three_times_on_the_home_screen()
    {
        using var window = new RealWindow();
        window.OpenHome();

        OpenSettingsThrice(window, "home");
    }

    /// <summary>
    /// PlayWindow is a RealWindow with the level already started, so the same helper serves here.
    /// </summary>
    [WindowFact]
    public void settings_shows_its_card_each_of_three_times_in_a_level()
    {
        using var window = new PlayWindow(level: 12);
        OpenSettingsThrice(window, "game");
    }
}
