/*
 * Builds the rating window and paints its state. LightStars is the one place that changes the
 * stars and the cat, whether for a hovered star, a pressed one or the full row at opening.
 */
namespace Game.UI;

public sealed partial class RatingDialog
{
    /// <summary>How the cat takes one star, two, and so on.</summary>
    private static readonly string[] Moods = ["cry-2", "sad", "think", "grin", "miao"];

    private readonly Image _cat = new Image().Sized(152);
    private readonly Image[] _starImages = [.. Moods.Select(_ => new Image().Sized(96))];
    private readonly List<Button> _stars;

    public RatingDialog()
    {
        // The images stay in their own array because LightStars swaps their sprites, while the
        // buttons around them take the clicks.
        _stars = [.. _starImages.Index().Select(star => new Button(star.Item) { Name = $"Star {star.Index + 1}" })];
        AddWindow("rating_title", width: 704,
            new Node(new Image("rays").Sized(240), _cat).Sized(144),
            new Column(
                new LocalizeText("rating_question", Theme.Heading with { Size = 32 }).Wide(600),
                new LocalizeText("rating_hint", Theme.Body).Wide(600))
            { Gap = 0 },
            new Row([.. _stars]) { Gap = 8 });
        AddCloseButton();
    }

    /// <summary>
    /// A count of 3 lights the stars at 0, 1 and 2 and shows Moods[2], "think". The clamp gives a
    /// count of 0 the face of one star.
    /// </summary>
    private void LightStars(int count)
    {
        foreach (var (index, star) in _starImages.Index())
            star.Sprite = Theme.Art[index < count ? "star" : "star-empty"];
        _cat.Sprite = Constant.LoadEmotions()[Moods[Math.Clamp(count, 1, StarCount) - 1]];
    }
}
