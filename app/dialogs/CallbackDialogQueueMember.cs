namespace Game;

/// <summary>A queue member that holds one action; a queue replaces it with its own continuation.</summary>
public sealed class CallbackDialogQueueMember(Action? callback) : IDialogQueueMember
{
    private Action? _callback = callback;

    public void AddDidHideCallback(Action callback) => _callback = callback;

    public void Show() => _callback?.Invoke();
}
