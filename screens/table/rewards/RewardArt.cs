namespace Game.UI;

/// <summary>The pictures of the reward dialogs and the lucky draw.</summary>
internal static class RewardArt
{
    public static Sprite Get(string name) => Atlas.Load("Atlas/Rewards")[name];
}
