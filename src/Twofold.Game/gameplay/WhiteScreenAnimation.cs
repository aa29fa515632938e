using Twofold.Engine.Core;
using Twofold.Engine.Ui;
using Twofold.Game.Ads;
using Twofold.Game.Context;

namespace Twofold.Game.Gameplay;

/// <summary>
/// The full-window white cover, once in each scene. Clearing: white at scene start, then it
/// fades out once the scene is worth showing. Covering before a load: fades in quickly and
/// loads the scene. Covering at the end of a level: fades in, then an interstitial may come
/// before the completed panel shows under a clearing cover.
/// </summary>
public sealed partial class WhiteScreenAnimation : RunPart
{

    /// <summary>The cover: opacity 0 invisible, 1 white.</summary>
    public FadeGroup? Canvas { get; private set; }

    /// <summary>The look-ahead pictures are ready; with a downloaded level list the cover may clear at once.</summary>
    public bool WhiteScreenCanRun { get; private set; }

    /// <summary>Longest wait for the game scene before clearing.</summary>
    public const float TimeOutInGame = 1f;

    /// <summary>Longest wait for a daily stage's pictures.</summary>
    public const float TimeOutInGameForDaily = 10f;

    /// <summary>How long the cover waits for a level's pictures before it clears without them.</summary>
    public const float LongestPictureWait = TimeOutInGame + LatePicturesWait;

    /// <summary>Longest wait in the home scene.</summary>
    public const float TimeOutInMenu = 3f;

    /// <summary>Seconds since the cover object was created.</summary>
    public float TimeOutCtr { get; private set; }

    /// <summary>Seconds spent waiting for a daily stage's pictures.</summary>
    public float TimeOutCtrForDaily { get; private set; }

    /// <summary>This scene starts without the cover.</summary>
    public bool DeactivateWhiteScreen { get; private set; }

    /// <summary>The game scene's waiting indicator, shown while the level's pictures are late; none in the home scene.</summary>
    public WaitingIndicator? Waiting { get; init; }

    /// <summary>The clearing cover has dropped below 0.9 opacity in the game scene.</summary>
    public bool IsMostlyClear { get; private set; }

    /// <summary>Raised once, when the clearing cover first drops below 0.9 opacity in the game scene.</summary>
    public event Action? MostlyCleared;

    // The game scene's level and play objects, handed in by its builder; none in the home scene.
    public LevelState? Level { get; init; }

    /// <summary>Shows the end-of-level screen when no interstitial is due.</summary>
    public GameManager? Game;
    public TutorialManager? Tutorial;
    public SoundManager? Sound;

    /// <summary>The scene's side of the adverts, through which the end-of-level interstitial comes back to the completed panel; handed in by the scene builder.</summary>
    public IAdScene? Adverts { get; set; }

    protected override void OnCreate()
    {
        if (Run?.Assets is { } assets) assets.LookedAhead += MayClear;
    }

    protected override void OnDestroyed()
    {
        if (Run?.Assets is { } assets) assets.LookedAhead -= MayClear;
    }

    /// <summary>The pictures of the next levels are ready or known missing: the cover may clear.</summary>
    public void MayClear() => WhiteScreenCanRun = true;

    protected override void OnFirstFrame()
    {
        Canvas = Object.GetComponent<FadeGroup>();
        var daily = Run?.Daily;
        DeactivateWhiteScreen = daily?.DeactivateWhiteScreen ?? false;
        if (DeactivateWhiteScreen)
        {
            DeactivateWhiteScreen = false;
            daily!.DeactivateWhiteScreen = false;
            SetOpacity(0f);
            return;
        }
        WhiteScreenCanRun = Run?.Levels?.TurnOffWhiteScreen ?? false;
        CallWhiteScreenEffect();
    }

    protected override void OnFrame() => TimeOutCtr += Time.Delta;

    float Opacity => Canvas?.Alpha ?? 0f;

    /// <summary>Opacity below which the controls come back while the cover clears.</summary>
    const float ControlsBackBelow = 0.7f;

    void SetOpacity(float value)
    {
        if (Canvas == null) return;
        Canvas.Alpha = value;
        // While it is mostly white the cover takes the taps meant for what lies below; as it
        // thins out the controls come back, as the clearing gives them back to the pictures.
        Canvas.BlocksInput = value >= ControlsBackBelow;
    }
}
