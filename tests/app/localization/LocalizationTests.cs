/*
 * Checks how texts follow the language: bound widgets, the fallbacks for a missing table or key,
 * the words of a refused launch, and the agreement of the two tables. Three tests start a
 * HeadlessHost prepared with Database.Init, because they change the language held in
 * SettingSaveData. The table test needs no host and parses the localize resources itself.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sambrola.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void BoundLabelsFollowTheLanguageAtOnceEvenWhileHidden()
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        Localization.Init();
        var label = host.Show(new LocalizeText("yes", Theme.Body).Hidden());
        var button = host.Show(new LocalizeButton("no", Theme.Primary));
        Assert.Equal(("Có", "Không"), (label.Text, button.Text));

        Localization.SetLanguage(Language.En);
        Database.SettingSaveData.Language = Language.En;

        // Nothing is stepped between the change and this check, so both texts, the hidden label's
        // included, must be replaced within the calls above.
        Assert.Equal(("Yes", "No"), (label.Text, button.Text));
    }

    [Fact]
    public void AMissingTableFallsBackToVietnameseAndAMissingKeyIsEmpty()
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        Database.SettingSaveData.Language = (Language)7;
        Localization.Init();

        Assert.False(Localization.SetLanguage((Language)7));
        // Keys are matched by case: "yes" is found in the Vietnamese table, "Yes" in none, and a
        // miss gives an empty string, not the key.
        Assert.Equal(("Có", ""), (Localization.GetLocalizeString("yes"), Localization.GetLocalizeString("Yes")));
    }

    [Fact]
    public void ARefusedLaunchIsToldInTheLanguageLastChosenAndNamesTheDataFolder()
    {
        using var host = new HeadlessHost(prepare: Database.Init);
        var root = DataFolder.Current.Root;
        // The host already has this root open, so a second DataFolder on it throws.
        var taken = Assert.Throws<LaunchException>(() => new DataFolder(root));
        Assert.StartsWith($"Sambrola không dùng được thư mục dữ liệu {root}.", RefusalText.Of(taken, root));

        Database.SettingSaveData.Language = Language.En;
        Database.SettingSaveData.Save();
        // The same exception now gives English, so the language is chosen when the text is made,
        // not when the exception is thrown.
        Assert.StartsWith($"Sambrola cannot take its data folder {root}.", RefusalText.Of(taken, root));

        // No one may make a file in /sys, not even root: the player reads of the folder, not of the file that tried.
        var readOnly = Assert.Throws<LaunchException>(() => new DataFolder("/sys"));
        Assert.DoesNotContain(".probe", readOnly.Message);
        // English was saved under the other root, so a refusal for /sys is told in Vietnamese.
        Assert.StartsWith("Sambrola không ghi được vào thư mục dữ liệu /sys: ", RefusalText.Of(readOnly, "/sys"));
    }

    [Fact]
    public void BothTablesHoldEachKeyOnceWithTheSamePlaceholders()
    {
        static string[] Shape(Language language)
        {
            using var table = JsonDocument.Parse(Resources.LoadText($"localize/{language}")!);
            var entries = table.RootElement.EnumerateObject().ToArray();
            // JsonDocument keeps repeated names, so a key written twice shows up here instead of
            // the last one silently winning.
            Assert.Empty(entries.CountBy(entry => entry.Name).Where(key => key.Value > 1).Select(key => key.Key));
            return [.. entries.Select(entry => $"{entry.Name} {Placeholders(entry.Value.GetString()!)}").Order()];
        }

        // Takes only the brace and its digit: "{1} of {0:N0}, {1}" gives "{0{1". Order, repetition
        // and number format may therefore differ between the languages, but the set of arguments
        // may not.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d").Select(match => match.Value).Distinct().Order());

        Assert.Equal(Shape(Language.Vi), Shape(Language.En));
    }
}
