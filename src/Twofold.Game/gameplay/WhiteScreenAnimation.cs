using Twofold.Engine.Core;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The full-window white cover used at every scene start (clearing), before every scene load
/// (covering, then load) and at the end of a level (covering, then the completed panel).
/// </summary>
public sealed class WhiteScreenAnimation : Behaviour
{
    public static WhiteScreenAnimation? Instance;

    /// <summary>The look-ahead pictures are ready; with a downloaded level list the cover may clear at once.</summary>
    public bool whiteScreenCanRun;

    /// <summary>Longest wait for the game scene before clearing.</summary>
    public const float timeOutInGame = 1f;

    /// <summary>Longest wait for a daily stage's pictures.</summary>
    public const float timeOutInGameForDaily = 10f;

    /// <summary>Longest wait in the home scene.</summary>
    public const float timeOutInMenu = 3f;

    /// <summary>Seconds since the cover object was created.</summary>
    public float timeOutCtr;

    /// <summary>Seconds spent waiting for a daily stage's pictures.</summary>
    public float timeOutCtrForDaily;

    /// <summary>This scene starts without the cover.</summary>
    public bool deactivateWhiteScreen;

    /// <summary>Waiting indicator shown while pictures are late.</summary>
    public SceneObject? searchIcon;

    /// <summary>The clearing cover has dropped below 0.9 opacity in the game scene.</summary>
    public bool isready;

    /// <summary>Clearing: white at once, then fades out when the scene is worth showing.</summary>
    public void callWhiteScreenEffect()
    {
    }

    /// <summary>Covering, then loads scene <paramref name="i"/>.</summary>
    public void callWhiteScreenEffectFadeIn(int i)
    {
    }

    /// <summary>Covering at the end of a level, then the interstitial decision.</summary>
    public void callWhiteScreenEffectForInter()
    {
    }
}
