namespace Game;

/// <summary>Breaks a long path into lines at its separators, since a label only wraps at spaces.</summary>
public static class PathText
{
    private static readonly char[] Joints = ['/', '\\', '.', '-', '_'];

    /// <summary>The path with line breaks where it is wider than the width, and nothing else changed.</summary>
    public static string Broken(string path, TextStyle style, float width)
    {
        List<string> lines = [""];
        foreach (var piece in Pieces(path))
        {
            if (lines[^1].Length > 0 && WidthOf(lines[^1] + piece, style) > width)
                lines.Add("");
            lines[^1] += piece;
        }

        return string.Join('\n', lines.SelectMany(line => Cut(line, style, width)));
    }

    /// <summary>Each piece ends at a joint, or with the path.</summary>
    private static IEnumerable<string> Pieces(string path)
    {
        for (int start = 0, end; start < path.Length; start = end)
        {
            end = path.IndexOfAny(Joints, start) is var joint and >= 0 ? joint + 1 : path.Length;
            yield return path[start..end];
        }
    }

    /// <summary>A piece wider than the line by itself is cut wherever it must be.</summary>
    private static IEnumerable<string> Cut(string line, TextStyle style, float width)
    {
        while (WidthOf(line, style) > width && line.Length > 1)
        {
            var fits = 1;
            while (fits < line.Length && WidthOf(line[..(fits + 1)], style) <= width)
                fits++;
            yield return line[..fits];
            line = line[fits..];
        }

        yield return line;
    }

    private static float WidthOf(string text, TextStyle style) => new Label(style, text) { ReadsTags = false }.Width;
}
