/*
 * Builds the names under which one ad's calls and events cross the bridge, so the native side must
 * form them alike.
 */
namespace Qelt.Internal;

/// <summary>The bridge tags of one ad unit: six calls, then five events.</summary>
public sealed class MessageHelper(string prefix, string adId)
{
    public string IsLoaded => Tag("isLoaded");
    public string Load => Tag("load");
    public string Show => Tag("show");
    public string SetVisible => Tag("setVisible");
    public string SetPosition => Tag("setPosition");
    public string SetSize => Tag("setSize");

    public string OnLoaded => Tag("onLoaded");
    public string OnFailedToLoad => Tag("onFailedToLoad");
    public string OnFailedToShow => Tag("onFailedToShow");
    public string OnClicked => Tag("onClicked");
    public string OnClosed => Tag("onClosed");

    /// <summary>
    /// With prefix "P" and id "7", Load gives "P_load_7"; the id keeps two units of one prefix
    /// apart.
    /// </summary>
    private string Tag(string word) => $"{prefix}_{word}_{adId}";
}
