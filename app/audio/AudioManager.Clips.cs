/*
 * Loads the manager's one-shot clips in initialisers, which run when an AudioManager is
 * constructed, before its OnCreate. The private clips are chosen by the manager's own Play
 * methods, while a public one reaches the effects source only when it is passed to PlaySfx.
 */
namespace Game;

public sealed partial class AudioManager
{
    private readonly AudioClip _buttonClick = AudioClip.Load("button_click");
    /// <summary>
    /// AnyCardClip draws this or _card1 at about even odds, both for dealing an ordinary card and
    /// for hiding a dialog.
    /// </summary>
    private readonly AudioClip _card0 = AudioClip.Load("card_0");
    private readonly AudioClip _card1 = AudioClip.Load("card_1");
    /// <summary>
    /// Dealt at pitch 1, whereas the two snaps vary from 0.7 to 1.5.
    /// </summary>
    private readonly AudioClip _highCard = AudioClip.Load("card_high");

    public AudioClip Sfx_BigWin { get; } = AudioClip.Load("big_win");
    public AudioClip Sfx_SmallWin { get; } = AudioClip.Load("small_win");
    public AudioClip FirstRank { get; } = AudioClip.Load("first_rank");
    public AudioClip LoseGame { get; } = AudioClip.Load("lose_game");

    public AudioClip Voice_heo_ne { get; } = AudioClip.Load("voice_heo_ne");
    public AudioClip Voice_doi_heo_ne { get; } = AudioClip.Load("voice_doi_heo_ne");
    public AudioClip Voice_nha_nao_khong_co_rac { get; } = AudioClip.Load("voice_nha_nao_khong_co_rac");
    public AudioClip Voice_gau_ha_may { get; } = AudioClip.Load("voice_gau_ha_may");
    public AudioClip Voice_may_ha_buoi { get; } = AudioClip.Load("voice_may_ha_buoi");
    public AudioClip Voice_chiu_thua_di { get; } = AudioClip.Load("voice_chiu_thua_di");
    public AudioClip Voice_ho_bao_ha_may { get; } = AudioClip.Load("voice_ho_bao_ha_may");
    public AudioClip Voice_chet_may_ne_con { get; } = AudioClip.Load("voice_chet_may_ne_con");
}
