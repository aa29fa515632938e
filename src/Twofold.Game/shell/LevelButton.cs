using System.Globalization;
using Twofold.Engine.Tasks;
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

    protected override void OnFrame()
    {
        if (!ShowsCurrentLevel || Run?.Levels is not { CurLevel: >= 0 } levels) return;
        if (shown && levels.CurLevel == LevelNum) return;
        shown = true;
        SetImage(levels.CurLevel);
    }

    /// <summary>Shows picture <paramref name="num"/>: its five-digit name, and its built-in thumbnail when there is one.</summary>
    public void SetImage(int num)
    {
        LevelNum = num;
        var name = Levels.LevelFileNameGenerator(num.ToString(CultureInfo.InvariantCulture));
        if (Text != null) Text.Text = name;
        var path = Engine.Resources.PathOf("Images/" + name + "_Thumbnail");
        var codec = Engine.Codec;
        if (path == null || codec == null || Image == null)
        {
            // Downloaded pictures come without thumbnails: the button shows its name only.
            if (Image != null) Image.Enabled = false;
            return;
        }
        StartTask(ShowThumbnail(num, PictureDecode.FromFile(Engine, codec, name + "_Thumbnail", path), Image));
    }

    /// <summary>Plays the picture shown.</summary>
    public void CallLevel()
    {
        var levels = Run?.Levels;
        if (levels == null) return;
        levels.CurLevel = LevelNum;
        levels.LevelCaller(Cover is { IsDestroyed: false } shown ? shown.CallWhiteScreenEffectFadeIn : null);
    }

    IEnumerator<Wait?> ShowThumbnail(int num, PictureDecode decode, ImageWidget target)
    {
        yield return Wait.For(decode);
        var picture = decode.TakeImage();
        // Another picture was asked for meanwhile: its own decode shows it.
        if (num != LevelNum) yield break;
        if (picture == null)
        {
            target.Enabled = false;
            yield break;
        }
        target.Sprite = Engine.CreateSprite(picture, Object);
        target.Enabled = true;
    }
}
