/*
 * Works the cheat console through clicks and key presses on the stage, as a player would.
 */
using Sambrola.Startup;

namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    public void TapTheHiddenButton(int times = CheatActivateButton.MAX_CLICK_COUNT)
    {
        for (var tap = 0; tap < times; tap++)
            Click(Find<CheatActivateButton>());
    }

    /// <summary>Types commands into the open cheat console.</summary>
    public void Cheat(params string[] lines)
    {
        foreach (var line in lines)
        {
            // Clicked anew for each command; Single throws unless the console holds exactly one
            // text field.
            Click(All<TextField>(Find<DebugConsole>()).Single());
            Stage.Keyboard.Type(line);
            Stage.Keyboard.Press(EditKey.Enter);
            Step();
        }
    }
}
