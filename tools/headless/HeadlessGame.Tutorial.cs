namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the rules from the home screen.</summary>
    public TutorialDialog OpenRules()
    {
        ChooseFromMenu("home_rules");
        return WaitFor<TutorialDialog>();
    }
}
