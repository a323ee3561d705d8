namespace Sambrola.Staging;

/// <summary>The debug console's commands by name. A line that fits none is logged and changes nothing.</summary>
public sealed class CommandTable
{
    private readonly OrderedDictionary<string, Command> _commands = [];

    public IEnumerable<string> Names => _commands.Keys;

    /// <summary>A line of help for each command.</summary>
    public IEnumerable<string> Help => _commands.Values.Select(command => $"{command.Usage}: {command.Description}");

    public void Add(string name, string description, Action handler) =>
        _commands[name] = new(name, description, argument => argument == "" ? handler : null);

    public void AddWithNumber(string name, string description, Action<int> handler) =>
        _commands[name] = new($"{name} NUMBER", description, argument =>
            int.TryParse(argument, out var number) ? () => handler(number) : null);

    /// <summary>The text is the rest of the line, less any quotes around it.</summary>
    public void AddWithText(string name, string description, Action<string> handler) =>
        _commands[name] = new($"{name} TEXT", description, argument =>
            argument == "" ? null : () => handler(argument is ['"', .. var quoted, '"'] ? quoted : argument));

    public void Remove(string name) => _commands.Remove(name);

    public void Run(string line)
    {
        var (name, argument) = SplitFirstWord(line);
        if (!_commands.TryGetValue(name, out var command))
            Log.Error($"Unknown command \"{name}\"; try \"help\".");
        else if (command.Bind(argument) is { } call)
            Log.Guard(call);
        else
            Log.Error($"Usage: {command.Usage}");
    }

    internal static (string Word, string Remainder) SplitFirstWord(string text)
    {
        var parts = text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        return (parts[0], parts.ElementAtOrDefault(1) ?? "");
    }

    /// <param name="Bind">Turns an argument into the call to make, or into null if it does not fit.</param>
    private sealed record Command(string Usage, string Description, Func<string, Action?> Bind);
}
