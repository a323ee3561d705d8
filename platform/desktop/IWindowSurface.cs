namespace Sambrola.Desktop;

/// <summary>A way of getting the painted stage into a window.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }
    string Name { get; }

    /// <param name="exposed">The window has lost what it showed.</param>
    void Show(Stage stage, bool exposed);
}
