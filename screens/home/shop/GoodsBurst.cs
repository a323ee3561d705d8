namespace Script.Shop;

/// <summary>A fountain of what the player has just got, above the dialogs. It removes itself.</summary>
internal sealed class GoodsBurst : ParticleSystem
{
    private const float Seconds = 1.5f;

    private GoodsBurst(Sprite token) : base(token, token, Theme.Art["sparkle"])
    {
        (Burst, Spread, StartSpeed, StartSize) = (24, 110, 820, 52);
        (Gravity, Spin, LifeSeconds) = (1600, 360, Seconds);
    }

    public static void Spawn(ItemType goods, Vector2 worldPosition)
    {
        var burst = Stage.Keep(new GoodsBurst(ShopArt.TokenOf(goods)).At(worldPosition), Layer.Effects);
        burst.Play();
        burst.After(Seconds, burst.Destroy);
    }
}
