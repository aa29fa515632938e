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
    public TextWidget? CongratulationsText;
    public FadeGroup? Bottom;
    public Transform? Shining;
    public ParticleEmitter? Particles;

    /// <summary>The player's comfort settings: with reduced motion the award comes without its burst of particles.</summary>
    public ComfortSettings? Comfort { get; init; }
    public ImageWidget? CupImage { get; private set; }
    public ImageWidget? PassiveCupImage;
    public ImageWidget? ActiveCupImage;
    public FadeGroup? CupCanvasGroup;
    public FadeGroup? CanvasGroup { get; private set; }

    /// <summary>The line under the cup; the star flight names the month won in it.</summary>
    public TextWidget? MonthText;

    /// <summary>The cup on the trophy strip that turns active when the award is collected.</summary>
    public ImageWidget? ActiveTrophyImage;

    public Sprite? ActiveTrophyImageSprite;
    public Sprite? PassiveTrophyImageSprite;

    /// <summary>Seconds since the popup was shown.</summary>
    public float Timer { get; private set; }

    public bool RunAnimation { get; private set; }

    /// <summary>The blurred copy of the screen behind the popup, made as it opens.</summary>
    public BackgroundBlur? Blur;

    protected override void OnCreate()
    {
        RunAnimation = true;
        CanvasGroup = Object.GetComponent<FadeGroup>();
    }

    /// <summary>Opens the popup with a month's cups.</summary>
    public void Show(Sprite? active, Sprite? passive)
    {
        if (ActiveCupImage != null) ActiveCupImage.Sprite = active;
        if (PassiveCupImage != null) PassiveCupImage.Sprite = passive;
        Timer = 0f;
        Blur?.TurnOn(ClosePopup.BlurStrength);
        Object.SetActive(true);
        if (Comfort is not { ReducedMotion: true }) Particles?.Burst(60);
    }

    protected override void OnDeactivated() => Blur?.TurnOff();

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        if (RunAnimation) Timer += dt;
        if (CanvasGroup != null) CanvasGroup.Alpha += 4f * dt;
        if (Timer > 0.3f && CupCanvasGroup != null)
        {
            var cup = CupCanvasGroup.Transform;
            cup.LocalPosition += (Vector3.Zero - cup.LocalPosition) * Math.Min(1f, 4f * dt);
            CupCanvasGroup.Alpha += 2f * dt;
        }
        if (Timer > 1.2f)
        {
            if (Shining != null)
            {
                var s = Shining.LocalScale.X + (1f - Shining.LocalScale.X) * Math.Min(1f, 4f * dt);
                Shining.LocalScale = new Vector3(s, s, 1f);
            }
            if (ActiveCupImage != null && ActiveCupImage.Color.A < 1f) ActiveCupImage.Color = Color.White.WithAlpha(Math.Min(1f, ActiveCupImage.Color.A + 2f * dt));
            if (CongratulationsText != null && CongratulationsText.Color.A < 1f)
                CongratulationsText.Color = Color.White.WithAlpha(Math.Min(1f, CongratulationsText.Color.A + dt));
        }
        if (Timer > 1.7f && Bottom != null && Bottom.Alpha < 1f) Bottom.Alpha += 2f * dt;
    }
}
