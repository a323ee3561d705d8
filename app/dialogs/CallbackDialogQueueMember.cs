namespace Game;

/// <summary>A queue member that holds one action; in a queue, the queue's continuation takes that action's place.</summary>
public sealed class CallbackDialogQueueMember(Action? callback) : IDialogQueueMember
{
    private Action? _callback = callback;

    public void AddDidHideCallback(Action callback) => _callback = callback;

    public void Show() => _callback?.Invoke();
}
