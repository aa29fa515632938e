using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Editors;

/// <summary>The authoring "saved" notice: fades in over half a second after a save and out by the end of the first second.</summary>
public sealed class LevelSavedEffect : Behaviour
{
    /// <summary>The fading group holding the notice; taken from this object at first frame when not set.</summary>
    public FadeGroup? canvas;

    bool isSaved;
    public bool playAnimation;
    public float timer;

    /// <summary>Setting it to true starts the notice.</summary>
    public bool IsSaved
    {
        get => isSaved;
        set => isSaved = value;
    }

    protected override void OnFirstFrame() => canvas ??= Object.GetComponent<FadeGroup>();

    protected override void OnFrame()
    {
        if (canvas == null) return;
        var step = 2f * (float)Time.Delta;
        if (isSaved)
        {
            isSaved = false;
            timer = 0f;
            playAnimation = true;
        }
        if (playAnimation && canvas.Alpha < 1f) canvas.Alpha = MathF.Min(1f, canvas.Alpha + step);
        else
        {
            playAnimation = false;
            if (timer < 1f) canvas.Alpha = MathF.Max(0f, canvas.Alpha - step);
            if (canvas.Alpha <= 0f) timer = 0f;
        }
        timer += (float)Time.Delta;
    }
}
