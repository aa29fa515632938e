namespace Twofold.Game.Services;

/// <summary>The texts of one reminder: its title and its body.</summary>
public sealed class ReminderText
{
    public string Title = "";
    public string Subtitle = "";
}
