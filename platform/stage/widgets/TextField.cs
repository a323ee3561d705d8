/*
 * Holds the text, the caret and the editing session of a field. Keyboard focus alone decides
 * whether it is being edited: BeginEditing takes the focus and listens for presses elsewhere, and
 * EndEditing undoes both. Typed text and deleting keys go through Replace, which raises Changed,
 * while caret moves and composing call Show directly and raise nothing.
 */
using System.Globalization;
using System.Text;

namespace Sambrola.Staging;

/// <summary>A text that the player edits. A click begins; Escape, a press elsewhere or Enter on one line ends.</summary>
public partial class TextField : Node
{
    private readonly bool _multiline;
    private string _text = "";
    /// <summary>
    /// Unfinished input, shown at the caret but kept out of Text and its events.
    /// </summary>
    private string _composing = "";
    /// <summary>
    /// A UTF-16 index into _text, from 0 to its length.
    /// </summary>
    private int _caret;

    /// <param name="multiline">Makes the text wrap from the top of the field, and Enter begin a new line.</param>
    public TextField(TextStyle? style = null, bool multiline = false)
    {
        _multiline = multiline;
        BuildLayout(style ?? Theme.Strong);
        PointerDown += pointer => BeginEditing(CaretNear(pointer.Position));
        EveryFrame(Blink);
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised on Enter, before the editing ends.</summary>
    public event Action<string>? Submitted;

    public event Action<string>? EditingEnded;

    public string Text
    {
        get => _text;
        // Puts the caret at the end; neither raises Changed nor applies MaxLength.
        set => Show(value, value.Length);
    }

    /// <summary>The most characters that the player can enter.</summary>
    public int MaxLength { get; init; } = 256;

    public bool IsEditing => Stage?.Keyboard.Focused == this;

    /// <summary>
    /// Steps over whole characters: after an e with a combining accent the caret goes from 2 to 0.
    /// At the start it stays 0.
    /// </summary>
    private int BeforeCaret => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);
    private int AfterCaret => _caret + StringInfo.GetNextTextElementLength(_text, _caret);

    public void BeginEditing() => BeginEditing(_text.Length);

    public void EndEditing()
    {
        if (!IsEditing)
            return;
        // Focus goes before Compose, so that Show sees the editing as over and scrolls back, and a
        // handler that calls EndEditing again returns at once.
        Stage!.Keyboard.Focused = null;
        Stage.Pointer.Pressed -= EndUnlessPressed;
        Compose("");
        EditingEnded?.Invoke(_text);
    }

    protected override void OnDisable() => EndEditing();

    internal void Insert(string typed)
    {
        var accepted = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune) || (_multiline && rune.Value == '\n')))
        {
            // Counts UTF-16 units and stops at the first rune that does not fit: with one unit
            // left, an emoji of two is dropped along with all that follows it.
            if (_text.Length + accepted.Length + rune.Utf16SequenceLength > MaxLength)
                break;
            accepted.Append(rune);
        }

        // Cleared before Replace, or Show would draw the composed text beside the typed text that
        // takes its place.
        _composing = "";
        Replace(_caret, _caret, accepted.ToString());
    }

    internal void Compose(string composing)
    {
        _composing = composing;
        Show(_text, _caret);
    }

    internal void Press(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace: Replace(BeforeCaret, _caret, ""); break;
            case EditKey.Delete: Replace(_caret, AfterCaret, ""); break;
            case EditKey.Left: Show(_text, BeforeCaret); break;
            case EditKey.Right: Show(_text, AfterCaret); break;
            case EditKey.Home: Show(_text, 0); break;
            case EditKey.End: Show(_text, _text.Length); break;
            case EditKey.Enter when _multiline: Insert("\n"); break;
            case EditKey.Enter: Submitted?.Invoke(_text); EndEditing(); break;
            case EditKey.Escape: EndEditing(); break;
        }
    }

    private void BeginEditing(int caret)
    {
        // Subscribes only on entry, so a click while editing just moves the caret.
        if (!IsEditing && IsEnabled)
        {
            Stage!.Keyboard.Focused?.EndEditing();
            Stage.Keyboard.Focused = this;
            Stage.Pointer.Pressed += EndUnlessPressed;
        }

        Show(_text, caret);
    }

    private void EndUnlessPressed()
    {
        // A press inside the field keeps the session.
        if (!ContainsWorldPoint(Stage!.Pointer.Position))
            EndEditing();
    }

    private void Replace(int from, int to, string replacement)
    {
        var before = _text;
        Show(_text[..from] + replacement + _text[to..], from + replacement.Length);
        // Backspace at the start or Delete at the end replaces nothing, so no event is raised.
        if (_text != before)
            Changed?.Invoke(_text);
    }
}
