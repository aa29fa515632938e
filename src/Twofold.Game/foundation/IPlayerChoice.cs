namespace Twofold.Game.Foundation;

/// <summary>An on/off choice of the player kept in a file of its own rather than in the key-value store.</summary>
public interface IPlayerChoice
{
    bool IsOn { get; }

    /// <summary>Keeps the choice at once.</summary>
    void Choose(bool on);

    /// <summary>Raised with the new value whenever the choice changes, wherever it was made.</summary>
    event Action<bool>? Changed;
}
