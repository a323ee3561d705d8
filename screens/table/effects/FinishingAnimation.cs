namespace Game.UI;

/// <summary>The badge over a seat that has finished: its place, or the hand with which it won at the deal.</summary>
public sealed class FinishingAnimation : Node
{
    internal const string Animation = "animation";

    private readonly ClipPlayer _podium = PlaceBadge.Podium();
    private readonly ClipPlayer _trailing = PlaceBadge.Trailing();
    private readonly ClipPlayer _instantWin = new InstantWinBadge();

    public FinishingAnimation() => this.Sized(170, 90).With(_podium.Hidden(), _trailing.Hidden(), _instantWin.Hidden());

    /// <summary>Shows the badge of a ranking from its start. A ranking that has none shows nothing.</summary>
    public void SetRanking(PlayerRanking ranking, InstantWin instantWin)
    {
        _podium.Active = _trailing.Active = _instantWin.Active = false;
        var (badge, skin) = ranking switch
        {
            PlayerRanking.FIRST or PlayerRanking.FREEZING => (_podium, Skins.First),
            PlayerRanking.SECOND => (_podium, Skins.Second),
            PlayerRanking.THIRD => (_trailing, Skins.Third),
            PlayerRanking.FOURTH => (_trailing, Skins.Fourth),
            PlayerRanking.INSTANT_WIN => (_instantWin, Skins.InstantWins.GetValueOrDefault(instantWin).Skin),
            _ => (null, null),
        };
        if (badge is null)
            return;

        badge.Active = true;
        badge.Play(Animation);
        if (skin is not null)
            badge.SetSkin(skin.Current);
    }
}
