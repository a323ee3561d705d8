namespace Game;

/// <summary>Shows its members one after another, each once the one before it is done.</summary>
public sealed class DialogQueue
{
    private readonly Queue<IDialogQueueMember> _queue = [];

    public void Add(params ReadOnlySpan<IDialogQueueMember> members)
    {
        foreach (var member in members)
            _queue.Enqueue(member);
    }

    public void Show()
    {
        if (!_queue.TryDequeue(out var member))
            return;

        member.AddDidHideCallback(Show);
        member.Show();
    }
}
