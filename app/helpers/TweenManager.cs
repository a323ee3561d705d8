using System.Runtime.CompilerServices;

namespace Game.Helper;

/// <summary>Files tween sequences under their owners, so that one call ends all of an owner's.</summary>
public static class TweenManager
{
    private static readonly PerLaunch<ConditionalWeakTable<object, List<Sequence>>> TWEENS = new(() => []);

    /// <summary>An empty sequence for the caller to fill and play. A node's sequences end with it.</summary>
    public static Sequence CreateSequence(object requester)
    {
        var filed = TWEENS.Value.GetOrCreateValue(requester);
        filed.RemoveAll(static sequence => !sequence.IsAlive);
        filed.Add(new Sequence(requester as Node));
        return filed[^1];
    }

    /// <summary>Stops the requester's sequences where they are, without completing them.</summary>
    public static void KillSequence(object requester)
    {
        if (TWEENS.Value.Remove(requester, out var filed))
            filed.ForEach(static sequence => sequence.Kill());
    }
}
