namespace Qelt.Internal;

/// <summary>What the closing of a full-screen ad counts as.</summary>
public static class CloseResult
{
    public static AdResult Of(bool rewarded) => rewarded ? AdResult.Completed : AdResult.Canceled;

    /// <summary>For ads without a reward, whatever the close message.</summary>
    public static AdResult AlwaysCompleted(string message) => AdResult.Completed;

    /// <summary>For rewarded ads, whose close message says whether the reward was earned.</summary>
    public static AdResult ByReward(string message) => Of(Utils.ToBool(message));
}
