namespace Sambrola.Tools;

/// <summary>Writes sheets of all the art, and a picture of every screen and dialog in each language.</summary>
public static class Gallery
{
    private const string ArtFeature = "art";

    private static readonly (string Name, Action<Camera> Take)[] Features =
    [
        ("loading", LoadingShots.Take),
        ("cheats", CheatShots.Take),
        ("effects", EffectShots.Take),
        ("entry", EntryShots.Take),
        ("rewards", RewardShots.Take),
        ("rules", TutorialShots.Take),
        ("spinner", SpinnerShots.Take),
        ("settings", SettingsShots.Take),
        ("shop", ShopShots.Take),
        ("notices", NoticeShots.Take),
        ("quests", QuestShots.Take),
        ("home", HomeShots.Take),
        ("table", TableShots.Take),
    ];

    /// <param name="options">Any of the features' names, to take only those, and a window size such as 1024x768.</param>
    public static int Write(string folder, string[] options)
    {
        var sizes = options.Where(option => char.IsDigit(option[0])).ToArray();
        var names = options.Except(sizes).ToArray();
        var window = WindowOf(sizes);
        bool IsWanted(string feature) => names.Length == 0 || names.Contains(feature);

        if (IsWanted(ArtFeature))
            WriteArt(Directory.CreateDirectory(Path.Combine(folder, ArtFeature)).FullName);

        var shoots =
            from feature in Features
            where IsWanted(feature.Name)
            from language in Enum.GetValues<Language>()
            select Task.Factory.StartNew(
                () => feature.Take(new Camera(folder, language, window)), TaskCreationOptions.LongRunning);
        Task.WaitAll(shoots);
        return 0;
    }

    /// <summary>The last of some sizes such as 1024x768; given none, the stage's.</summary>
    public static Vector2 WindowOf(string[] sizes) => sizes.LastOrDefault()?.Split('x') is [var width, var height]
        ? new Vector2(int.Parse(width), int.Parse(height))
        : Stage.Size;

    private static void WriteArt(string folder)
    {
        CardSheets.Write(folder);
        foreach (var atlas in Directory.EnumerateDirectories(Resources.PathOf("art")).Select(Path.GetFileName))
            ArtSheet.Write(Atlas.Load($"Atlas/{atlas}").Sprites, Path.Combine(folder, $"{atlas}.png"));
    }
}
