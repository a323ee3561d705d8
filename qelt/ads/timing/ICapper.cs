namespace Qelt.Internal;

/// <summary>A latch that holds for a while after <see cref="Cap"/>, and for as long as it is locked.</summary>
public interface ICapper
{
    bool IsCapped { get; }

    void Cap();

    /// <summary>Locks are not counted: one <see cref="Unlock"/> ends any number of them.</summary>
    void Lock();

    void Unlock();
}
