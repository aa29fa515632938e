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
    public int levelNum;

    public ImageWidget? image;
    public TextWidget? text;

    /// <summary>
    /// Shows the player's current level from the first frame on and follows it (the home menu's):
    /// an order list that arrives after the home screen opened changes the level's picture.
    /// </summary>
    public bool showsCurrentLevel;

    /// <summary>The scene's white cover, which fades in before the level loads; handed in by the scene builder.</summary>
    public WhiteScreenAnimation? Cover { get; set; }

    bool shown;

    protected override void OnFrame()
    {
        if (!showsCurrentLevel || Run?.Levels is not { curLevel: >= 0 } levels) return;
        if (shown && levels.curLevel == levelNum) return;
        shown = true;
        setImage(levels.curLevel);
    }

    /// <summary>Shows picture <paramref name="num"/>: its five-digit name, and its built-in thumbnail when there is one.</summary>
    public void setImage(int num)
    {
        levelNum = num;
        var name = Levels.levelFileNameGenerator(num.ToString(CultureInfo.InvariantCulture));
        if (text != null) text.Text = name;
        var path = Engine.Resources.PathOf("Images/" + name + "_Thumbnail");
        var codec = Engine.Codec;
        if (path == null || codec == null || image == null)
        {
            // Downloaded pictures come without thumbnails: the button shows its name only.
            if (image != null) image.Enabled = false;
            return;
        }
        StartTask(ShowThumbnail(num, PictureDecode.FromFile(Engine, codec, name + "_Thumbnail", path), image));
    }

    /// <summary>Plays the picture shown.</summary>
    public void callLevel()
    {
        var levels = Run?.Levels;
        if (levels == null) return;
        levels.curLevel = levelNum;
        levels.levelCaller(Cover is { IsDestroyed: false } shown ? shown.callWhiteScreenEffectFadeIn : null);
    }

    IEnumerator<Wait?> ShowThumbnail(int num, PictureDecode decode, ImageWidget target)
    {
        yield return Wait.For(decode);
        var picture = decode.TakeImage();
        // Another picture was asked for meanwhile: its own decode shows it.
        if (num != levelNum) yield break;
        if (picture == null)
        {
            target.Enabled = false;
            yield break;
        }
        target.Sprite = Engine.CreateSprite(picture, Object);
        target.Enabled = true;
    }
}
