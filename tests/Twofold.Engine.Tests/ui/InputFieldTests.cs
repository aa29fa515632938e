/*
 * Types into a text field through the headless host and checks its text, focus, notifications and
 * drawing. Form builds one field and records its three events in separate lists, so a test can
 * tell a change, a submit and the end of an edit apart. A tap on the field has to come first,
 * because typed text and keys reach it only while it is focused. Disposing the Form disposes the
 * fixture.
 */
using System.Numerics;
using Twofold.Engine.Headless;
using Twofold.Engine.Input;
using Twofold.Engine.Ui;

namespace Twofold.Engine.Tests.Ui;

public class InputFieldTests
{
    sealed class Form : IDisposable
    {
        public readonly UiFixture Ui = new();
        public readonly InputField Field;
        public readonly List<string> Changes = new();
        public readonly List<string> Submits = new();
        public readonly List<string> Ends = new();

        public Form()
        {
            var obj = Ui.Add("PictureId", new Vector2(0.5f, 0.5f), new Vector2(600, 100));
            obj.AddComponent<ImageWidget>();
            Field = obj.AddComponent<InputField>();
            Field.Placeholder = "Picture id";
            Field.OnValueChanged.Add(Changes.Add);
            Field.OnSubmit.Add(Submits.Add);
            Field.OnEndEdit.Add(Ends.Add);
        }

        public Vector2 Centre => UiFixture.Centre(Field.WindowRect);

        /// <summary>
        /// Hands the text to the host and runs one frame. The field takes it once: key presses that
        /// follow do not enter it again.
        /// </summary>
        public void Type(string text)
        {
            Ui.Host.Input.TypedText = text;
            Ui.Host.Step();
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void typing_after_a_click_edits_the_text_and_return_submits_it()
    {
        using var form = new Form();
        form.Ui.Host.Tap(form.Centre);
        Assert.True(form.Field.IsFocused);
        Assert.True(form.Ui.Engine.Ui.FocusedField == form.Field);
        form.Type("004");
        form.Type("2x");
        form.Ui.Host.PressKey(Key.Backspace);
        Assert.Equal("0042", form.Field.Text);
        // There is one notification for each piece of typed text, not for each character, and one
        // for the deletion.
        Assert.Equal(["004", "0042x", "0042"], form.Changes);
        form.Ui.Host.PressKey(Key.Return);
        // Return both submits and ends the edit, so the two lists get the same text.
        Assert.Equal(["0042"], form.Submits);
        Assert.Equal(["0042"], form.Ends);
        Assert.False(form.Field.IsFocused);
        // No longer focused: typing goes nowhere.
        form.Type("9");
        Assert.Equal("0042", form.Field.Text);
    }

    [Fact]
    public void the_caret_moves_with_the_arrow_keys_and_text_goes_in_at_the_caret()
    {
        using var form = new Form();
        form.Ui.Host.Tap(form.Centre);
        form.Type("0042");
        form.Ui.Host.PressKey(Key.Left);
        form.Ui.Host.PressKey(Key.Left);
        // The caret went from 4 to 2, so the 7 lands between "00" and "42".
        form.Type("7");
        Assert.Equal("00742", form.Field.Text);
        form.Ui.Host.PressKey(Key.Backspace);
        form.Ui.Host.PressKey(Key.Right);
        form.Ui.Host.PressKey(Key.Right);
        // Backspace left the caret at 2 in "0042". The third Right would take it past the end, but
        // it stops at 4, so the 1 is appended.
        form.Ui.Host.PressKey(Key.Right);
        form.Type("1");
        Assert.Equal("00421", form.Field.Text);
    }

    [Fact]
    public void a_click_elsewhere_ends_the_edit_and_control_characters_and_overflow_are_not_taken()
    {
        using var form = new Form();
        form.Field.CharacterLimit = 5;
        form.Ui.Host.Tap(form.Centre);
        // The line break and tab are dropped before the limit is applied; had they counted towards
        // the five, only "123" would be left. The line break does not submit either.
        form.Type("12\n\t34567");
        Assert.Equal("12345", form.Field.Text);
        form.Ui.Host.Tap(new Vector2(5, 5));
        Assert.False(form.Field.IsFocused);
        Assert.Equal(["12345"], form.Ends);
        Assert.Empty(form.Submits);
    }

    [Fact]
    public void held_backspace_repeats_after_a_pause()
    {
        using var form = new Form();
        form.Ui.Host.Tap(form.Centre);
        form.Type("abcdefghij");
        form.Ui.Host.Input.KeysDown.Add(Key.Backspace);
        // The press deletes one character at once, and twelve frames are too few for the repeat to
        // begin.
        form.Ui.Host.Step(12);
        Assert.Equal("abcdefghi", form.Field.Text);
        form.Ui.Host.Step(30);
        form.Ui.Host.Input.KeysDown.Remove(Key.Backspace);
        form.Ui.Host.Step();
        // Six or fewer left means the held key deleted at least three more; the exact repeat rate
        // is left open.
        Assert.InRange(form.Field.Text.Length, 0, 6);
    }

    [Fact]
    public void the_field_shows_its_placeholder_when_empty_and_a_caret_while_focused()
    {
        using var form = new Form();
        form.Ui.Host.Step();
        Assert.Equal("Picture id", form.Ui.Drawn.Single(d => d.Kind == DrawKind.Text).Text);
        form.Ui.Host.Tap(form.Centre);
        form.Type("12");
        var drawn = form.Ui.Drawn.ToList();
        var text = drawn.Single(d => d.Kind == DrawKind.Text);
        Assert.Equal("12", text.Text);
        // The caret is drawn after the text, so it is the last command.
        var caret = drawn.Last();
        Assert.Equal(DrawKind.Rect, caret.Kind);
        // The caret is placed on a whole pixel, hence the rounding of the text's right edge.
        Assert.Equal(MathF.Round(text.Rect.Right), caret.Rect.X);
    }

    [Fact]
    public void a_field_that_is_not_interactable_does_not_take_the_keyboard()
    {
        using var form = new Form();
        form.Field.Interactable = false;
        form.Ui.Host.Tap(form.Centre);
        form.Type("1");
        Assert.False(form.Field.IsFocused);
        Assert.Equal("", form.Field.Text);
    }
}
