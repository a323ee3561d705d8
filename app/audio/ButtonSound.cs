namespace Game;

/// <summary>Binds a button the way that every button of the game is bound.</summary>
public static class ButtonSound
{
    /// <summary>On a click, plays the click sound and then calls the handler. Returns the button.</summary>
    public static T WhenClicked<T>(this T button, Action handler) where T : Button
    {
        button.Clicked += () =>
        {
            ServiceLocator.GetService<AudioManager>()?.PlaySfxButtonClick();
            handler();
        };
        return button;
    }
}
