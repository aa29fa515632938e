using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

/// <summary>
/// Opacity for an object and everything under it: drawn colours are multiplied by
/// <see cref="Alpha"/> (nested groups multiply). <see cref="Interactable"/> false disables the
/// buttons and fields inside; <see cref="BlocksInput"/> false lets the pointer pass through the
/// subtree to whatever lies behind it. A fully transparent group still takes the pointer unless
/// it stops blocking input.
/// </summary>
public sealed class FadeGroup : Component
{
    float alpha = 1f;

    /// <summary>Opacity from 0 (invisible) to 1; values outside are clamped.</summary>
    public float Alpha
    {
        get => alpha;
        set
        {
            var clamped = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (clamped == alpha) return;
            alpha = clamped;
            // Fading out to nothing changes the picture too, though it leaves this subtree faded.
            MarkChangedEvenIfFaded();
        }
    }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool BlocksInput { get; set; } = true;
}
