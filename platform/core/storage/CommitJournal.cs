using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Sambrola.Core;

/// <summary>The list of the files that one commit changes, written once all their drafts are on disk.</summary>
/// <remarks>
/// While it exists, the commit is under way: each draft goes in over its file, and each file that the commit removes
/// goes. It names each draft with its length and its hash, so that a launch swaps in only the drafts of this commit:
/// after a power cut, the disk may keep a journal without one of its drafts, or bring back the journal of the commit
/// before beside the drafts of the next. Its last line counts the others, so a list cut short is no list at all.
/// Lists written before drafts had hashes name the drafts alone, and are still read.
/// </remarks>
internal static class CommitJournal
{
    public const string FileName = "commit.journal";

    private const string Swap = "swap ";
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
            if (content is null)
                text.Append(Remove);
            else
                text.Append(CultureInfo.InvariantCulture, $"{Swap}{content.Length} {Hash(content)} ");
            text.Append(name).Append('\n');
            count++;
        }

        return Encoding.UTF8.GetBytes(text.Append(End).Append(count).Append('\n').ToString());
    }

    /// <summary>The changes that the list names, or null for a list that is not whole.</summary>
    public static List<Entry>? Read(byte[] content)
    {
        var text = Encoding.UTF8.GetString(content);
        if (!text.EndsWith('\n'))
            return null;

        var lines = text[..^1].Split('\n');
        if (lines[^1] != $"{End}{lines.Length - 1}")
            return null;

        List<Entry> entries = [];
        foreach (var line in lines[..^1])
        {
            var entry = line.StartsWith(Swap, StringComparison.Ordinal) ? Swapped(line[Swap.Length..])
                : line.StartsWith(Replace, StringComparison.Ordinal) ? new Entry(line[Replace.Length..], Replaced: true)
                : line.StartsWith(Remove, StringComparison.Ordinal) ? new Entry(line[Remove.Length..], Replaced: false)
                : null;
            if (entry is null || !IsPlainName(entry.Name))
                return null;
            entries.Add(entry);
        }

        return entries;
    }

    private static Entry? Swapped(string rest) =>
        rest.Split(' ', 3) is [var length, var hash, var name]
        && long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
            ? new Entry(name, Replaced: true, bytes, hash)
            : null;

    private static string Hash(byte[] content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>A name of a file in the folder itself, and not the list's own.</summary>
    private static bool IsPlainName(string name) =>
        name.Length > 0 && name != FileName && name == Path.GetFileName(name) && name is not ("." or "..");

    /// <summary>A file that the commit replaces by its draft, or removes.</summary>
    /// <param name="Length">The draft's length, and <paramref name="Hash"/> its hash; none in a list of old.</param>
    public sealed record Entry(string Name, bool Replaced, long Length = -1, string? Hash = null)
    {
        /// <summary>Whether the file at a path is this draft, by its length and hash; only for a list with hashes.</summary>
        public bool IsHeldBy(string path) =>
            File.Exists(path) && new FileInfo(path).Length == Length && CommitJournal.Hash(File.ReadAllBytes(path)) == Hash;
    }
}
