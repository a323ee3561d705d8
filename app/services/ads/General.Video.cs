namespace Game.Helper;

public static partial class General
{
    /// <summary>Shows a rewarded video, and gives the reward only if it was watched to its end.</summary>
    public static void OfferVideo(CategoryKeys category, Action reward) =>
        ServiceLocator.Require<ManagerAdmob>().ShowVideoReward(category, earned =>
        {
            if (earned)
                reward();
        });
}
