namespace Sambrola.Desktop;

/// <summary>A way of getting the painted stage into a window.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }
    string Name { get; }

    /// <summary>Brings the window up to date with the stage, and tells whether that changed what it shows.</summary>
    /// <param name="exposed">The window has lost what it showed.</param>
    bool Show(Stage stage, bool exposed);
}
