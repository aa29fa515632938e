using System.Globalization;
using Twofold.Engine.Ui;
using Twofold.Game.Content;
using Twofold.Game.Context;
using Twofold.Game.Gameplay;

namespace Twofold.Game.Shell;

/// <summary>A button showing a level's picture as a thumbnail; a tap plays that picture.</summary>
public sealed class LevelButton : RunPart
{
    /// <summary>The picture id shown.</summary>
    public int LevelNum { get; private set; }

    public ImageWidget? Image;
    public TextWidget? Text;

    /// <summary>
    /// Shows the player's current level from the first frame on and follows it (the home menu's):
    /// an order list that arrives after the home screen opened changes the level's picture.
    /// </summary>
    public bool ShowsCurrentLevel;

    /// <summary>The scene's white cover, which fades in before the level loads; handed in by the scene builder.</summary>
    public WhiteScreenAnimation? Cover { get; set; }

    bool shown;
    float sinceLastAsked;
    LevelThumbnails? own;

    /// <summary>Seconds between asks for a thumbnail still missing: its picture may have been downloaded meanwhile.</summary>
    const float AskAgainSeconds = 2f;

    // The run's thumbnails; a button made outside a run keeps its own.
    LevelThumbnails Thumbnails => Run?.Thumbnails ?? (own ??= new LevelThumbnails());

    protected override void OnFrame()
    {
        if (!ShowsCurrentLevel || Run?.Levels is not { CurLevel: >= 0 } levels) return;
        sinceLastAsked += Time.UnscaledDelta;
        var missing = Image is { Enabled: false } && sinceLastAsked >= AskAgainSeconds;
        if (shown && levels.CurLevel == LevelNum && !missing) return;
        shown = true;
        SetImage(levels.CurLevel);
    }

    /// <summary>
    /// Shows picture <paramref name="num"/>: its five-digit name, and its thumbnail: the built-in
    /// one, or for a downloaded picture on the device one made from it (none before it is there).
    /// </summary>
    public void SetImage(int num)
    {
        LevelNum = num;
        sinceLastAsked = 0f;
        var name = Levels.LevelFileNameGenerator(num.ToString(CultureInfo.InvariantCulture));
        if (Text != null) Text.Text = name;
        if (Image == null) return;
        var target = Image;
        Thumbnails.Get(Engine, num, picture =>
        {
            // Another picture was asked for meanwhile: its own answer shows it.
            if (IsDestroyed || num != LevelNum) return;
            if (picture == null)
            {
                target.Enabled = false;
                return;
            }
            target.Sprite = Engine.CreateSprite(picture, Object);
            target.Enabled = true;
        });
    }

    /// <summary>Plays the picture shown.</summary>
    public void CallLevel()
    {
        var levels = Run?.Levels;
        if (levels == null) return;
        levels.CurLevel = LevelNum;
        levels.LevelCaller(Cover is { IsDestroyed: false } shown ? shown.CallWhiteScreenEffectFadeIn : null);
    }
}
