namespace Sambrola.Tests;

/// <summary>The save files of the running launch, as plain JSON.</summary>
public static class SaveFiles
{
    public static string PathOf(string name) => DataFolder.Current.PathOf($"{name}.dat");

    public static string Read(string name) => Scramble(File.ReadAllText(PathOf(name)));

    public static void Write(string name, string json) => File.WriteAllText(PathOf(name), Scramble(json));

    public static string Scramble(string text) => Savable.EncryptDecrypt(text, BuildSettings.SaveScrambleKey);
}
