namespace Qelt;

/// <summary>Turns the game's coordinates (y up from the bottom) into the native view's (y down from the top).</summary>
public sealed class EngineBannerAd : AdDecorator<IBannerAd>, IBannerAd
{
    private readonly int _screenHeight;

    public EngineBannerAd(IBannerAd ad) : base(ad) => _screenHeight = Platform.GetViewSize().Height;

    public bool IsVisible { set => Inner.IsVisible = value; }
    public Vector2 Anchor { set => Inner.Anchor = value with { Y = 1 - value.Y }; }
    public Vector2 Position { set => Inner.Position = value with { Y = _screenHeight - value.Y }; }
    public Vector2 Size { get => Inner.Size; set => Inner.Size = value; }
}
