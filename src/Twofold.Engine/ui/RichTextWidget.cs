using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// Text with inline sprites: &lt;sprite&gt;, &lt;sprite=N&gt; or &lt;sprite index=N&gt; puts entry N of
/// <see cref="Sprites"/> in the line, one line high, at its own aspect, wrapping like a word.
/// An index with no sprite takes no room. Other markup is shown as written.
/// </summary>
public sealed class RichTextWidget : TextWidget
{
    public List<Sprite> Sprites { get; } = new();

    /// <summary>Tint of the inline sprites (the text keeps its own colour).</summary>
    public Color SpriteColor { get; set => Change(ref field, value); } = Color.White;

    int drawnSalt;

    internal override Func<int, float, float>? InlineSpriteWidth => SpriteWidth;

    // The sprite list is filled by hand, with no setter to tell of it: look for a change each frame.
    protected override void OnFrame()
    {
        var salt = LayoutSalt;
        if (salt == drawnSalt) return;
        drawnSalt = salt;
        MarkChanged();
    }

    internal override int LayoutSalt
    {
        get
        {
            var salt = Sprites.Count;
            foreach (var sprite in Sprites) salt = salt * 31 + (sprite.IsReleased ? 0 : sprite.Width * 7919 + sprite.Height);
            return salt;
        }
    }

    float SpriteWidth(int index, float pixels)
    {
        var sprite = SpriteAt(index);
        return sprite == null || sprite.Height == 0 ? 0f : pixels * sprite.Width / sprite.Height;
    }

    internal override void DrawInlineSprite(in UiDrawContext context, TextRun run, float x, float y, float pixels, Color color)
    {
        var sprite = SpriteAt(run.SpriteIndex);
        if (sprite == null || run.Width <= 0f) return;
        var source = new ScreenRect(0, 0, sprite.Width, sprite.Height);
        context.DrawQuad(sprite.Texture, source, new ScreenRect(x, y, run.Width, pixels), DrawColor(context, SpriteColor));
    }

    Sprite? SpriteAt(int index) => index >= 0 && index < Sprites.Count && !Sprites[index].IsReleased ? Sprites[index] : null;
}
