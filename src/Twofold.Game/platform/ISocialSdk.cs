namespace Twofold.Game.Platform;

/// <summary>The social SDK: initialised once per run, told when the app is activated; its own screens may cover the game.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>
    /// Starts the SDK. <paramref name="initialized"/> is called when the start is over (check
    /// <see cref="IsInitialized"/>); <paramref name="hideGame"/> with false when a screen of the
    /// SDK covers the game and with true when the game is shown again. Both on the main thread.
    /// </summary>
    void Init(Action initialized, Action<bool> hideGame);

    void ActivateApp();
}
