/*
 * Runs the game in the desktop host, whose result becomes the exit code.
 */
using Sambrola.Desktop;
using Sambrola.Startup;

return DesktopHost.Run("Sambrola", AppDelegate.Setup);
