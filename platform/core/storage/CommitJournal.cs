using System.Text;

namespace Sambrola.Core;

/// <summary>The list of the files that one commit changes, written once all their drafts are on disk.</summary>
/// <remarks>
/// While it exists, the commit is under way: each draft that is still there goes in over its file, and each file that
/// the commit removes goes. Its last line counts the others, so a list cut short by a crash is no list at all.
/// </remarks>
internal static class CommitJournal
{
    public const string FileName = "commit.journal";

    private const string Replace = "replace ";
    private const string Remove = "remove ";
    private const string End = "end ";

    /// <summary>The changes in order; a null content removes the file.</summary>
    public static byte[] Write(IEnumerable<KeyValuePair<string, byte[]?>> changes)
    {
        var text = new StringBuilder();
        var count = 0;
        foreach (var (name, content) in changes)
        {
            text.Append(content is null ? Remove : Replace).Append(name).Append('\n');
            count++;
        }

        return Encoding.UTF8.GetBytes(text.Append(End).Append(count).Append('\n').ToString());
    }

    /// <summary>The file names and whether each is replaced, or null for a list that is not whole.</summary>
    public static List<(string Name, bool Replaced)>? Read(byte[] content)
    {
        var text = Encoding.UTF8.GetString(content);
        if (!text.EndsWith('\n'))
            return null;

        var lines = text[..^1].Split('\n');
        if (lines[^1] != $"{End}{lines.Length - 1}")
            return null;

        List<(string, bool)> changes = [];
        foreach (var line in lines[..^1])
        {
            var (name, replaced) = line.StartsWith(Replace, StringComparison.Ordinal) ? (line[Replace.Length..], true)
                : line.StartsWith(Remove, StringComparison.Ordinal) ? (line[Remove.Length..], false)
                : ("", false);
            if (!IsPlainName(name))
                return null;
            changes.Add((name, replaced));
        }

        return changes;
    }

    /// <summary>A name of a file in the folder itself, and not the list's own.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name != FileName && name == Path.GetFileName(name) && name is not ("." or "..");
}
