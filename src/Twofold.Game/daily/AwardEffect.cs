using System.Numerics;
using Twofold.Engine.Core;
using Twofold.Engine.Rendering;
using Twofold.Engine.Ui;
using Twofold.Game.Foundation;

namespace Twofold.Game.Daily;

/// <summary>
/// The award popup after the last missing day of a month: it fades in, the cup rises to the
/// centre, rays and the coloured cup come up, then the congratulations and the collect button.
/// </summary>
public sealed class AwardEffect : Behaviour
{
    public TextWidget? congratulationsText;
    public FadeGroup? bottom;
    public Transform? shining;
    public ParticleEmitter? particles;
    public ImageWidget? cupImage;
    public ImageWidget? passiveCupImage;
    public ImageWidget? activeCupImage;
    public FadeGroup? cupCanvasGroup;
    public FadeGroup? canvasGroup;

    /// <summary>The line under the cup; the star flight names the month won in it.</summary>
    public TextWidget? monthText;

    /// <summary>The cup on the trophy strip that turns active when the award is collected.</summary>
    public ImageWidget? activeTrophyImage;

    public Sprite? activeTrophyImageSprite;
    public Sprite? passiveTrophyImageSprite;

    /// <summary>Seconds since the popup was shown.</summary>
    public float timer;

    public bool runAnimation;

    /// <summary>The blurred copy of the screen behind the popup, made as it opens.</summary>
    public BackgroundBlur? blur;

    protected override void OnCreate()
    {
        runAnimation = true;
        canvasGroup = Object.GetComponent<FadeGroup>();
    }

    /// <summary>Opens the popup with a month's cups.</summary>
    public void Show(Sprite? active, Sprite? passive)
    {
        if (activeCupImage != null) activeCupImage.Sprite = active;
        if (passiveCupImage != null) passiveCupImage.Sprite = passive;
        timer = 0f;
        blur?.TurnOn(ClosePopup.BlurStrength);
        Object.SetActive(true);
        particles?.Burst(60);
    }

    protected override void OnDeactivated() => blur?.TurnOff();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (runAnimation) timer += dt;
        if (canvasGroup != null) canvasGroup.Alpha += 4f * dt;
        if (timer > 0.3f && cupCanvasGroup != null)
        {
            var cup = cupCanvasGroup.Transform;
            cup.LocalPosition += (Vector3.Zero - cup.LocalPosition) * Math.Min(1f, 4f * dt);
            cupCanvasGroup.Alpha += 2f * dt;
        }
        if (timer > 1.2f)
        {
            if (shining != null)
            {
                var s = shining.LocalScale.X + (1f - shining.LocalScale.X) * Math.Min(1f, 4f * dt);
                shining.LocalScale = new Vector3(s, s, 1f);
            }
            if (activeCupImage != null && activeCupImage.Color.A < 1f) activeCupImage.Color = Color.White.WithAlpha(Math.Min(1f, activeCupImage.Color.A + 2f * dt));
            if (congratulationsText != null && congratulationsText.Color.A < 1f)
                congratulationsText.Color = Color.White.WithAlpha(Math.Min(1f, congratulationsText.Color.A + dt));
        }
        if (timer > 1.7f && bottom != null && bottom.Alpha < 1f) bottom.Alpha += 2f * dt;
    }
}
