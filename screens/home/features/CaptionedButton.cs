namespace Game.UI;

/// <summary>A picture on a lacquered medallion over its caption: the way into a feature.</summary>
public class CaptionedButton : Button
{
    /// <param name="icon">A sprite of the theme.</param>
    public CaptionedButton(string icon, string captionKey)
    {
        var caption = new LocalizeText(captionKey, Theme.Caption with { Size = 20 }) { Wraps = false, MaxWidth = 112 };
        this.Sized(128, 112).With(
            new Image(HomeArt.Get("medallion")).Sized(100).At(0, 6),
            new Image(icon).Sized(76).At(0, 14),
            new Image("plate").Sized(128, 32).Pin(Anchor.Bottom).With(caption));
    }

    /// <summary>Puts a badge on the medallion's rim, and gives it back.</summary>
    public T AddBadge<T>(T badge) where T : NotificationIcon => Add(badge.At(40, 40));
}
