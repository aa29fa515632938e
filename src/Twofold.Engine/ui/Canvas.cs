using Twofold.Engine.Core;

namespace Twofold.Engine.Ui;

/// <summary>
/// The root of a widget tree. A root canvas covers the whole window (a UiRect on its own object
/// is not used) and lays its tree out in reference pixels (1080 × 1920 by default) scaled to the
/// window by <see cref="ScaleRule"/>.
/// Canvases draw in order of <see cref="SortOrder"/> (then creation order), a later one above an
/// earlier one, and the front one takes the pointer first. A canvas placed inside another
/// canvas's tree is laid out there like any rect (its own reference size is not used) but draws
/// and takes input as a layer of its own at its sort order: that is how a list or popup is put
/// over everything else.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set => Change(ref field, value); }

    public float ReferenceWidth { get; set => Change(ref field, value); } = 1080f;

    public float ReferenceHeight { get; set => Change(ref field, value); } = 1920f;

    public CanvasScaleRule ScaleRule { get; set => Change(ref field, value); } = CanvasScaleRule.FitSmaller;

    /// <summary>
    /// The scale is never below this, whatever the window: a window smaller than the one the
    /// widgets are made for keeps them (and their texts) at a size that can be read. 0 sets no floor.
    /// </summary>
    public float MinScale { get; set => Change(ref field, value); }

    /// <summary>Window pixels per reference pixel for a window of this size.</summary>
    public float ScaleFor(float windowWidth, float windowHeight)
    {
        var byWidth = windowWidth / Math.Max(1f, ReferenceWidth);
        var byHeight = windowHeight / Math.Max(1f, ReferenceHeight);
        var scale = ScaleRule switch
        {
            CanvasScaleRule.MatchWidth => byWidth,
            CanvasScaleRule.MatchHeight => byHeight,
            _ => Math.Min(byWidth, byHeight),
        };
        return Math.Max(scale, MinScale);
    }

    /// <summary>The canvas above this one in the hierarchy, if it is nested.</summary>
    internal Canvas? ParentCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
            {
                var canvas = t.Object.GetComponent<Canvas>();
                if (canvas != null) return canvas;
            }
            return null;
        }
    }

    internal override void OnAttachedInternal() => Engine.Ui.Register(this);

    internal override void OnDestroyedInternal() => Engine.Ui.Unregister(this);
}
