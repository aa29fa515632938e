namespace Twofold.Game.Gameplay;

/// <summary>A switch of one stored player option, as the first entry into play finds and turns it.</summary>
public interface IOptionSwitch
{
    /// <summary>The stored key of the option it switches; null for a switch not yet tied to one.</summary>
    string? OptionName { get; }

    /// <summary>Turns the option over, reporting the change when <paramref name="report"/> is set.</summary>
    void Toggle(bool report);
}
