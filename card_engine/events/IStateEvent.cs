namespace engine.core;

/// <summary>Something that a match reports.</summary>
public interface IStateEvent
{
    /// <summary>The type of the record, by which the queue picks the handlers.</summary>
    Type delegate_type { get; }

    object args { get; }
}
