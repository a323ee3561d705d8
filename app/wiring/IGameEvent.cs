namespace Game;

/// <summary>Marks a payload of the <see cref="EventManager"/>'s bus.</summary>
public interface IGameEvent;
