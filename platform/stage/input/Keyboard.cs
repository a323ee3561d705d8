namespace Sambrola.Staging;

/// <summary>The keys that edit a text.</summary>
public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter, Escape }

/// <summary>Leads what the host hears from the keys and the input method to the text field that is being edited.</summary>
public sealed class Keyboard
{
    public TextField? Focused { get; internal set; }

    /// <summary>Text that was typed, pasted or committed by an input method.</summary>
    public void Type(string text) => InputAct.Commit(() => Log.Guard(() => Focused?.Insert(text)));

    /// <summary>The text that an input method is still composing.</summary>
    public void Compose(string text) => Focused?.Compose(text);

    public void Press(EditKey key) => InputAct.Commit(() => Log.Guard(() => Focused?.Press(key)));
}
