namespace Twofold.Game.Foundation;

/// <summary>One on/off comfort setting seen as a player choice, for a settings switch to show and change.</summary>
public sealed class SettingChoice : IPlayerChoice
{
    readonly Func<bool> read;
    readonly Action<bool> write;

    public SettingChoice(ComfortSettings settings, Func<bool> read, Action<bool> write)
    {
        this.read = read;
        this.write = write;
        settings.Changed += () => Changed?.Invoke(read());
    }

    public bool IsOn => read();

    public void Choose(bool on) => write(on);

    public event Action<bool>? Changed;
}
