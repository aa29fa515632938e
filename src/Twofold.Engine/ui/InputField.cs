using Twofold.Engine.Input;
using Twofold.Engine.Rendering;

namespace Twofold.Engine.Ui;

/// <summary>
/// A single line of editable text. A press on it gives it the keyboard (a press anywhere else
/// takes it away); typed characters go in at the caret, Backspace deletes before it (repeating
/// while held), Left and Right move it, Return submits and ends the edit, Escape ends it. The
/// field draws its text or placeholder; put an <see cref="ImageWidget"/> on the same object,
/// before it, for a background.
/// </summary>
public sealed partial class InputField : Widget, IPointerHandler
{
    const float RepeatDelay = 0.45f;
    const float RepeatInterval = 0.04f;
    string text = "";
    int caret;
    float caretClock;
    float scroll;
    Key repeatKey;
    float repeatClock;

    public InputField() => Color = new Color(0.2f, 0.2f, 0.2f);

    /// <summary>The text; setting it to something new tells <see cref="OnValueChanged"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            var limited = Limit(Clean(value ?? ""));
            if (limited == text) return;
            text = limited;
            caret = Math.Min(caret, text.Length);
            MarkChanged();
            Notify(OnValueChanged);
        }
    }

    public string Placeholder { get; set => Change(ref field, value); } = "";

    public Color PlaceholderColor { get; set => Change(ref field, value); } = new(0.2f, 0.2f, 0.2f, 0.5f);

    public float FontSize { get; set => Change(ref field, value); } = 40f;

    /// <summary>Space between the rect's edges and the text, in reference pixels.</summary>
    public float Padding { get; set => Change(ref field, value); } = 16f;

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool Interactable { get; set => Change(ref field, value); } = true;

    /// <summary>Told the new text after each change.</summary>
    public List<Action<string>> OnValueChanged { get; } = new();

    /// <summary>Told the text when Return is pressed.</summary>
    public List<Action<string>> OnSubmit { get; } = new();

    /// <summary>Told the text whenever the field loses the keyboard.</summary>
    public List<Action<string>> OnEndEdit { get; } = new();

    public bool IsFocused => Engine.Ui.FocusedField == this;

    /// <summary>Caret position: characters before it.</summary>
    public int CaretIndex
    {
        get => caret;
        set => Change(ref caret, Math.Clamp(value, 0, text.Length));
    }

    /// <summary>Sets the text without telling anyone (for filling a field from saved data).</summary>
    public void SetTextWithoutNotify(string value)
    {
        text = Limit(Clean(value ?? ""));
        caret = Math.Min(caret, text.Length);
        MarkChanged();
    }

    /// <summary>Gives this field the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        if (!Interactable || !IsActive) return;
        Engine.Ui.Focus(this);
        caret = text.Length;
        caretClock = 0f;
    }

    /// <summary>Takes the keyboard away, ending the edit.</summary>
    public void Unfocus()
    {
        if (IsFocused) Engine.Ui.Focus(null);
    }

    void IPointerHandler.OnPointerDown(UiPointer pointer)
    {
        if (!Interactable || !UiLayout.StateOf(Transform).Interactable) return;
        Engine.Ui.Focus(this);
        caret = CaretAt(pointer.Position.X);
        caretClock = 0f;
    }

    internal void OnFocusLost() => Notify(OnEndEdit);

    /// <summary>Edits with this frame's keys while the field has the keyboard; the frame changes when the text, caret or blink does.</summary>
    internal void TakeKeys(InputState input)
    {
        var look = (text, caret, CaretShown);
        Edit(input);
        if ((text, caret, CaretShown) != look) MarkChanged();
    }

    void Edit(InputState input)
    {
        caretClock += Engine.Time.UnscaledDelta;
        if (!Interactable) { Unfocus(); return; }
        if (input.TypedText.Length > 0) Insert(input.TypedText);
        if (Repeats(input, Key.Backspace) && caret > 0)
        {
            caret--;
            text = text.Remove(caret, 1);
            caretClock = 0f;
            Notify(OnValueChanged);
        }
        if (Repeats(input, Key.Left)) { caret = Math.Max(0, caret - 1); caretClock = 0f; }
        if (Repeats(input, Key.Right)) { caret = Math.Min(text.Length, caret + 1); caretClock = 0f; }
        if (input.KeyPressed(Key.Return))
        {
            Notify(OnSubmit);
            Unfocus();
        }
        else if (input.KeyPressed(Key.Escape)) Unfocus();
    }

    void Insert(string typed)
    {
        var clean = Clean(typed);
        if (CharacterLimit > 0) clean = clean[..Math.Min(clean.Length, Math.Max(0, CharacterLimit - text.Length))];
        if (clean.Length == 0) return;
        text = text.Insert(caret, clean);
        caret += clean.Length;
        caretClock = 0f;
        Notify(OnValueChanged);
    }

    /// <summary>Pressed this frame, or held long enough to repeat.</summary>
    bool Repeats(InputState input, Key key)
    {
        if (input.KeyPressed(key))
        {
            repeatKey = key;
            repeatClock = -RepeatDelay;
            return true;
        }
        if (repeatKey != key || !input.KeyHeld(key)) return false;
        repeatClock += Engine.Time.UnscaledDelta;
        if (repeatClock < RepeatInterval) return false;
        repeatClock -= RepeatInterval;
        return true;
    }

    // One line: line breaks, tabs and other control characters are not text here.
    static string Clean(string value)
    {
        foreach (var c in value)
        {
            if (char.IsControl(c)) return string.Concat(value.Where(ch => !char.IsControl(ch)));
        }
        return value;
    }

    string Limit(string value) => CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;

    void Notify(List<Action<string>> listeners)
    {
        var value = text;
        foreach (var listener in listeners.ToArray())
        {
            try { listener(value); }
            catch (Exception e) { Engine.ReportException($"text field {Object.Name}", e); }
        }
    }
}
