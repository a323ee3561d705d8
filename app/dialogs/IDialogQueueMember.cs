namespace Game;

/// <summary>Something that takes its turn in a <see cref="DialogQueue"/>.</summary>
public interface IDialogQueueMember
{
    /// <summary>Gives it what to run once it is done.</summary>
    void AddDidHideCallback(Action callback);

    void Show();
}
