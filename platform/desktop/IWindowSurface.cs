namespace Sambrola.Desktop;

/// <summary>A way of getting the painted stage into a window.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }
    string Name { get; }

    void Show(Stage stage);
}
