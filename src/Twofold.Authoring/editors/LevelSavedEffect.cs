using Twofold.Engine.Core;
using Twofold.Engine.Ui;

namespace Twofold.Authoring.Editors;

/// <summary>The authoring "saved" notice: fades in over half a second after a save and out by the end of the first second.</summary>
public sealed class LevelSavedEffect : Behaviour
{
    /// <summary>The fading group holding the notice; taken from this object at first frame when not set.</summary>
    public FadeGroup? Canvas;

    bool isSaved;
    public bool PlayAnimation { get; private set; }
    public float Timer { get; private set; }

    /// <summary>Setting it to true starts the notice.</summary>
    public bool IsSaved
    {
        get => isSaved;
        set => isSaved = value;
    }

    protected override void OnFirstFrame() => Canvas ??= Object.GetComponent<FadeGroup>();

    protected override void OnFrame()
    {
        if (Canvas == null) return;
        var step = 2f * (float)Time.Delta;
        if (isSaved)
        {
            isSaved = false;
            Timer = 0f;
            PlayAnimation = true;
        }
        if (PlayAnimation && Canvas.Alpha < 1f) Canvas.Alpha = MathF.Min(1f, Canvas.Alpha + step);
        else
        {
            PlayAnimation = false;
            if (Timer < 1f) Canvas.Alpha = MathF.Max(0f, Canvas.Alpha - step);
            if (Canvas.Alpha <= 0f) Timer = 0f;
        }
        Timer += (float)Time.Delta;
    }
}
