using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;

namespace Twofold.Game.Foundation;

/// <summary>
/// A blurred copy of what the window showed when a popup opened, drawn behind the popup. The
/// copy is made once, when the blur is switched on, from the frame the window keeps: the popup
/// then costs no more per frame than any picture.
/// </summary>
public sealed class BackgroundBlur : Behaviour
{
    /// <summary>Where the blurred copy is drawn: a widget stretched over the window.</summary>
    public ImageWidget? Image;

    /// <summary>0 is off; the blur radius in window pixels.</summary>
    public float Strength { get; private set; }

    /// <summary>The frame is blurred this many times smaller, which is also what makes the blur cheap.</summary>
    const int Shrink = 4;

    Sprite? sprite;

    public void TurnOn(float blurStrength)
    {
        if (Strength > 0f && sprite != null) return;
        Strength = blurStrength;
        var frame = Engine.Window.ReadKeptFrame();
        if (frame == null || Image == null) return;
        var small = ImageFilters.Shrink(frame, Shrink);
        sprite = Engine.CreateSprite(ImageFilters.Blur(small, Math.Max(1, (int)(Strength / Shrink))), Object);
        Image.Sprite = sprite;
        Image.Enabled = true;
    }

    public void TurnOff()
    {
        Strength = 0f;
        if (Image != null)
        {
            Image.Enabled = false;
            Image.Sprite = null;
        }
        sprite?.Release();
        sprite = null;
    }
}
