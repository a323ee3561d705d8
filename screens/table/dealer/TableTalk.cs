/*
 * Judges a play by its cards alone and keeps no state between plays. Dealer asks CheckHighCard how
 * to animate a play, and PlayCardSoundEffect then picks one voice or sound for it.
 */
namespace Game.UI;

/// <summary>Which plays are made with a flourish, and what is said or heard with each.</summary>
public static class TableTalk
{
    private static readonly Card<Rank, Suit> KingHeart = new(Rank.KING, Suit.Hearts);
    private static readonly Card<Rank, Suit> TenClubs = new(Rank.TEN, Suit.Clubs);

    /// <summary>Twos, triples, bombs, long sequences, and sequences up to the ace.</summary>
    public static bool CheckHighCard(CardCollection played)
    {
        // Five cards or more always pass. A shorter sequence passes only if its last card beats
        // the king of hearts, as in Q K A, which relies on the cards being in ascending order.
        var cards = played.cards();
        return Checker.twos(played)
            || Checker.three_of_a_kind(cards)
            || cards.Length > 4
            || Checker.bomb(played)
            || (Checker.sequence(cards) && cards[^1] > KingHeart);
    }

    public static void PlayCardSoundEffect(CardCollection played, CardCollection beaten, CardCollection remaining)
    {
        if (played.empty)
            return;

        var audio = AudioManager.Current;
        // The first match wins, so twos get their own voice whether or not they beat anything. A
        // low single that opens a round draws a remark about one time in three, and not when it
        // was the player's last card.
        if (Checker.twos(played))
            audio.PlaySfx(played.count == 1 ? audio.Voice_heo_ne : audio.Voice_doi_heo_ne);
        else if (!beaten.empty && CheckHighCard(played))
            PlayRandomVoice(audio);
        else if (beaten.empty && IsLowSingle(played) && !remaining.empty && Draw() % 3 == 0)
            audio.PlaySfx(audio.Voice_nha_nao_khong_co_rac);
        else
            audio.PlaySfxCardDeal(highCard: false);
    }

    private static bool IsLowSingle(CardCollection played) => played.count == 1 && played.at(0) < TenClubs;

    private static void PlayRandomVoice(AudioManager audio) => audio.PlaySfx((Draw() % 5) switch
    {
        0 => audio.Voice_gau_ha_may,
        1 => audio.Voice_may_ha_buoi,
        2 => audio.Voice_chiu_thua_di,
        3 => audio.Voice_ho_bao_ha_may,
        _ => audio.Voice_chet_may_ne_con,
    });

    private static int Draw() => RandomSource.Shared.Range(0, 1000);
}
