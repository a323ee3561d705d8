using System.Diagnostics;

namespace Sambrola.Tools;

/// <summary>Starts this tool again as a child process, which reports on its output.</summary>
internal static class ChildProcess
{
    /// <param name="words">The child's command and its arguments.</param>
    /// <param name="input">Whether the child's input is a pipe, which ends when this process does.</param>
    public static Process Start(IEnumerable<string> words, bool input = false)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = input,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        foreach (var word in words)
            start.ArgumentList.Add(word);
        return Process.Start(start)!;
    }
}
