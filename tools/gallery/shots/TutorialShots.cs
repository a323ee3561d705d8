/*
 * Launches the game in the camera's language and photographs each tab of the rules, one page
 * height at a time.
 */
namespace Sambrola.Tools;

/// <summary>Every page of the rules, from its top to its end.</summary>
public static class TutorialShots
{
    public static void Take(Camera camera)
    {
        using var game = HeadlessGame.Launch(language: camera.Language);
        var rules = game.OpenRules();
        foreach (var (i, page) in rules.Pages.Index())
        {
            game.Click(rules.Tabs[i]);
            // With MaxOffset 250 and Height 100, parts 0 to 3 ask for offsets 0, 100, 200 and 300.
            for (var part = 0; part <= Math.Ceiling(page.MaxOffset / page.Height); part++)
            {
                page.Offset = part * page.Height;
                game.Run(0.2);
                camera.Snap(game, $"rules-{i}-{part}");
            }
        }
    }
}
