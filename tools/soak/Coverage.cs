namespace Sambrola.Tools;

/// <summary>How often each thing happened in a run, by group, so that a run that reached little shows it.</summary>
public sealed class Coverage
{
    private readonly Dictionary<(string Group, string Name), long> _counts = [];

    public long this[string group, string name] => _counts.GetValueOrDefault((group, name));

    public void Count(string group, string name, long times = 1) => _counts[(group, name)] = this[group, name] + times;

    public long Total(string group) => _counts.Where(count => count.Key.Group == group).Sum(count => count.Value);

    public void Add(Coverage other)
    {
        foreach (var ((group, name), times) in other._counts)
            Count(group, name, times);
    }

    /// <summary>A line for each group.</summary>
    public override string ToString() => string.Join('\n',
        from count in _counts
        orderby count.Key
        group $"{count.Key.Name} {count.Value}" by count.Key.Group into line
        select $"{line.Key}: {string.Join(", ", line)}");
}
