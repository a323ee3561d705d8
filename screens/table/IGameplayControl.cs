namespace Game.UI;

/// <summary>A part that the table starts and stops: it lives for one visit.</summary>
public interface IGameplayControl
{
    void BeginGameplay();

    void ExitGameplay();
}
