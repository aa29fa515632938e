namespace Twofold.Game.Services;

/// <summary>The texts of one reminder: its title and its body.</summary>
public sealed class androidNotif
{
    public string title = "";
    public string subtitle = "";
}
