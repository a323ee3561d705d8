namespace Game;

/// <summary>The black screen between two scenes. It swallows the pointer for as long as it shows.</summary>
public sealed class SceneTransition : Node
{
    private readonly Box blackScreen;

    public SceneTransition() =>
        blackScreen = Add(new Box(Color.Black) { Alpha = 0, BlocksPointer = true }.CoverWindow().Hidden());

    public bool IsShowing => blackScreen.Active;

    /// <summary>Fades to black in half of <paramref name="duration"/>.</summary>
    public void Show(float duration, Action? callback = null)
    {
        blackScreen.Active = true;
        blackScreen.FadeTo(1, duration * 0.5f).OnComplete(callback);
    }

    /// <summary>Fades away in half of <paramref name="duration"/>.</summary>
    public void Hide(float duration) =>
        blackScreen.FadeTo(0, duration * 0.5f).OnComplete(() => blackScreen.Active = false);
}
