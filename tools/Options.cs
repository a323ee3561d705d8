namespace Sambrola.Tools;

/// <summary>The numeric options of a command, such as <c>--seed 7 --minutes 10</c>.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, int> _values = [];

    /// <summary>Null unless the words are pairs of one of these names and a positive number.</summary>
    public static Options? Parse(string[] words, params string[] names)
    {
        var options = new Options();
        foreach (var pair in words.Chunk(2))
        {
            if (pair is not [var name, var text] || !names.Contains(name) || !int.TryParse(text, out var n) || n <= 0)
                return null;
            options._values[name] = n;
        }

        return options;
    }

    public int Get(string name, int fallback) => _values.GetValueOrDefault(name, fallback);
}
