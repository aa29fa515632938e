namespace Twofold.Game.Tests.Foundation;

/// <summary>
/// The layers of the game from the bottom up: each is a folder of src/Twofold.Game with a
/// namespace of the same name, and may use only itself and the layers below it.
/// </summary>
static class GameLayerOrder
{
    public const string Root = "Twofold.Game";

    /// <summary>(folder, namespace), lowest first.</summary>
    public static readonly (string Folder, string Namespace)[] Layers =
    [
        ("foundation", Root + ".Foundation"),
        ("platform", Root + ".Platform"),
        ("services", Root + ".Services"),
        ("content", Root + ".Content"),
        ("ads", Root + ".Ads"),
        ("context", Root + ".Context"),
        ("gameplay", Root + ".Gameplay"),
        ("daily", Root + ".Daily"),
        ("shell", Root + ".Shell"),
        ("scenes", Root + ".Scenes"),
    ];
}
