namespace Sambrola.Startup;

/// <summary>Uses the loading screen's seconds to turn the art into pixels, in the order in which a player meets it.</summary>
public static class ArtWarmUp
{
    private static readonly string[] FeatureAtlases = ["Effects", "Rewards", "Entry", "Shop", "Spinner", "Settings", "Table"];

    public static void Start()
    {
        var settings = Database.SettingSaveData;
        var (backdrop, table) = Constant.LoadBackgroundSpritesByIndex(settings.TableIndex);
        Stage.Current.Prepare(
        [
            .. new[] { backdrop, table }.OfType<Sprite>(),
            .. Atlas.Load("Atlas/Home").Sprites,
            .. Theme.Art.Sprites,
            .. Constant.LoadIconAtlas().Sprites,
            .. Constant.LoadFrontCardsAtlas(settings.FrontCardStyleIndex).Sprites,
            .. FeatureAtlases.SelectMany(name => Atlas.Load($"Atlas/{name}").Sprites),
            .. Enumerable.Range(0, Constant.ATLAS_FRONT_CARD_STYLES.Length).Select(Constant.LoadFrontCardPreview),
        ]);
    }
}
