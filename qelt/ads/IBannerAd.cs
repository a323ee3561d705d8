namespace Qelt;

/// <summary>An ad that lies over part of the view.</summary>
/// <remarks>The app measures from the bottom left; below <see cref="EngineBannerAd"/>, from the top left.</remarks>
public interface IBannerAd : IAd
{
    bool IsVisible { set; }

    /// <summary>The point of the banner, as fractions of its size, that <see cref="Position"/> places.</summary>
    Vector2 Anchor { set; }

    Vector2 Position { set; }
    Vector2 Size { get; set; }
}
