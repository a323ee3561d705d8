/*
 * Splits a string with one regular expression and walks the matches in order, keeping the open
 * colours on a stack and the weight in a flag. Text pieces take both as they stand at that point.
 * Tags that are read change this state or add a picture, whose piece has empty text and so counts
 * as neither space nor break.
 */
using System.Text.RegularExpressions;

namespace Sambrola.Staging;

/// <summary>A word, a space, a line break or an inline picture, in one colour and weight.</summary>
internal readonly record struct TextPiece(string Text, Color? Color, bool Bold, Sprite? Icon = null)
{
    public bool IsSpace => Text == " ";
    public bool IsBreak => Text == "\n";
}

/// <summary>
/// Cuts a text into pieces. It reads <c>&lt;color=…&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;icon=sprite&gt;</c>,
/// and turns the four suits, which the fonts lack, into pictures.
/// </summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, string> SuitSprites = new()
    {
        ["♠"] = "suit-spades",
        ["♣"] = "suit-clubs",
        ["♦"] = "suit-diamonds",
        ["♥"] = "suit-hearts",
    };

    public static List<TextPiece> Parse(string text, bool readTags)
    {
        List<TextPiece> pieces = [];
        Stack<Color?> colors = new([null]);
        var bold = false;
        foreach (Match token in Token().Matches(text))
        {
            var argument = token.Groups["argument"].Value;
            // With tags off, every token falls to the default case: "<b>" stays literal text,
            // while suits still become pictures.
            switch (readTags ? token.Groups["tag"].Value : "")
            {
                case "color":
                    // An unknown colour repeats the current one, so that its closing tag has an
                    // entry to pop.
                    colors.Push(ParseColor(argument) ?? colors.Peek());
                    break;
                case "/color":
                    // The bottom null stays, since Peek throws on an empty stack.
                    if (colors.Count > 1)
                        colors.Pop();
                    break;
                case "b" or "/b":
                    // A flag, not a count: one "</b>" ends any nesting.
                    bold = token.Value == "<b>";
                    break;
                case "icon":
                    pieces.Add(new TextPiece("", null, false, Theme.Art.GetSprite(argument)));
                    break;
                default:
                    pieces.Add(SuitSprites.TryGetValue(token.Value, out var suit)
                        ? new TextPiece("", null, false, Theme.Art.GetSprite(suit))
                        : new TextPiece(token.Value, colors.Peek(), bold));
                    break;
            }
        }

        return pieces;
    }

    /// <summary>
    /// Characters past the sixth digit are ignored: "#FFAA0080" reads as "#FFAA00".
    /// </summary>
    private static Color? ParseColor(string name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "purple" => Color.Hex(0xA020F0),
        "red" => Theme.Red,
        "yellow" or "gold" => Theme.Gold,
        ['#', _, _, _, _, _, _, ..] when SKColor.TryParse(name[..7], out var color) => Color.Hex((uint)color),
        _ => null,
    };

    /// <summary>
    /// The last alternative takes any single character, so nothing is dropped: "a &lt;i&gt;" gives
    /// "a", " ", "&lt;" and "i&gt;".
    /// </summary>
    [GeneratedRegex("""<(?<tag>/?color|/?b|icon)(="?(?<argument>[^>"]*)"?)?>|[^ \n<♠♣♦♥]+|.""", RegexOptions.Singleline)]
    private static partial Regex Token();
}
