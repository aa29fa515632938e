using Twofold.Engine.Ui;
using Twofold.Game.Foundation;
using Twofold.Game.Scenes;

namespace Twofold.Game.Tests.Desktop;

[Collection(WindowCollection.Name)]
public sealed class ComfortWindowTests
{
    static void Choose(RealWindow window, string choices) => File.WriteAllText(window.Folder.Combine("data/" + ComfortSettings.FileName), choices);

    [WindowFact]
    public void the_settings_popup_fits_the_smallest_window_at_the_largest_text_size()
    {
        using var window = new RealWindow(width: WindowMinimum.Width, height: WindowMinimum.Height);
        Directory.CreateDirectory(window.Folder.Combine("data"));
        Choose(window, """{"textSize":150}""");
        window.OpenHome();
        window.Shot("home-150-340x600");

        window.Click("SettingsButton");
        window.StepUntil(() => window.Engine.Find(SettingsPopup.Name) is { } popup && popup.GetComponentInChildren<FadeGroup>()!.Alpha >= 1f, "settings open");
        window.Shot("settings-150-340x600");

        var card = window.Engine.Find(SettingsPopup.Name)!.Transform.Find("Card")!.Object.GetComponent<UiRect>()!.WindowRect;
        Assert.True(card.Y >= 0 && card.Bottom <= WindowMinimum.Height && card.X >= 0 && card.Right <= WindowMinimum.Width, $"the card {card} leaves the window");
    }
}
