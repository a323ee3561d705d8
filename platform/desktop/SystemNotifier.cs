using System.ComponentModel;
using System.Diagnostics;
using Sambrola.Services;

namespace Sambrola.Desktop;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
internal static class SystemNotifier
{
    public static void Show(Notification notification)
    {
        if (Command() is not [var program, .. var options])
            return;
        try
        {
            // The texts are arguments of their own after the options: no shell or script ever reads them as code.
            Process.Start(program, [.. options, "--", notification.Title, notification.Text]).Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Info($"This desktop shows no notifications: {exception.Message}");
        }
    }

    private static string[] Command() =>
        OperatingSystem.IsLinux() ? ["notify-send"]
        : OperatingSystem.IsMacOS() ? [
            "osascript",
            "-e", "on run argv",
            "-e", "display notification (item 2 of argv) with title (item 1 of argv)",
            "-e", "end run"]
        : [];
}
