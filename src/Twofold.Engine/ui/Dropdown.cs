using Twofold.Engine.Core;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// A choice among <see cref="Options"/>. It shows the chosen option and an arrow; a click opens
/// the list over every other widget (below the dropdown, or above it when there is no room);
/// a click on an option chooses it and closes the list, a click anywhere else just closes it.
/// The wheel scrolls a list longer than <see cref="MaxVisibleItems"/>. Put an
/// <see cref="ImageWidget"/> on the same object, before it, for a background.
/// </summary>
public sealed partial class Dropdown : Widget, IPointerHandler
{
    /// <summary>Sort order of the open list: above every ordinary canvas.</summary>
    public const int ListSortOrder = 30000;
    int value;

    public Dropdown() => Color = new Color(0.2f, 0.2f, 0.2f);

    public List<string> Options { get; } = new();

    /// <summary>Index of the chosen option, kept within the options; setting a new one tells <see cref="OnValueChanged"/>.</summary>
    public int Value
    {
        get => Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        set
        {
            var clamped = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (clamped == this.value) return;
            this.value = clamped;
            MarkChanged();
            Notify();
        }
    }

    /// <summary>The chosen option's text; empty without options.</summary>
    public string SelectedText => Options.Count == 0 ? "" : Options[Value];

    /// <summary>Told the new index after each change.</summary>
    public List<Action<int>> OnValueChanged { get; } = new();

    public bool Interactable { get; set => Change(ref field, value); } = true;

    public float FontSize { get; set => Change(ref field, value); } = 40f;

    /// <summary>Space before the caption and after the arrow, in reference pixels.</summary>
    public float Padding { get; set => Change(ref field, value); } = 20f;

    /// <summary>Height of one option in the list, in reference pixels; 0 uses the dropdown's own height.</summary>
    public float ItemHeight { get; set => Change(ref field, value); }

    public int MaxVisibleItems { get; set; } = 6;

    public Color ListColor { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Background of the chosen option in the open list.</summary>
    public Color SelectedItemColor { get; set => Change(ref field, value); } = new(0.85f, 0.9f, 1f);

    public bool IsOpen => list != null;

    /// <summary>Sets the index without telling anyone.</summary>
    public void SetValueWithoutNotify(int index) => Change(ref value, Math.Clamp(index, 0, Math.Max(0, Options.Count - 1)));

    void IPointerHandler.OnPointerClick(UiPointer pointer)
    {
        if (IsOpen) Close();
        else Open();
    }

    /// <summary>Usable now: its own flag and the fade groups above it.</summary>
    public bool IsInteractable => Interactable && IsActive && UiLayout.StateOf(Transform).Interactable;

    protected override void OnFrame()
    {
        if (list != null) FollowDropdown();
    }

    protected override void OnDeactivated() => Close();

    protected override void OnDestroyed() => Close();

    void Choose(int index)
    {
        Close();
        Value = index;
    }

    void Notify()
    {
        var chosen = Value;
        foreach (var listener in OnValueChanged.ToArray())
        {
            try { listener(chosen); }
            catch (Exception e) { Engine.ReportException($"dropdown {Object.Name}", e); }
        }
    }

    internal override Component CloneForCopy()
    {
        var copy = (Dropdown)base.CloneForCopy();
        copy.list = null;
        copy.listPanel = null;
        copy.listContent = null;
        return copy;
    }
}
