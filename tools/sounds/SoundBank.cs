namespace Sambrola.Tools;

/// <summary>Every sound of the game with its place in the mix, and the command that writes them out.</summary>
public static class SoundBank
{
    public const string MusicName = "background";

    private const ulong Seed = 13;
    private const double MusicLevel = -25;
    private const double TouchLevel = -19;
    private const double TuneLevel = -14;
    private const double VoiceLevel = -14;

    // It sounds once for every card of a play, all together, so it has to leave room for its copies.
    private const double SlamLevel = -17;

    private static readonly (string Name, double Loudness, Func<RandomSource, Recording> Make)[] Clips =
    [
        (MusicName, MusicLevel, Music.Background),
        ("button_click", TouchLevel, Once(Effects.ButtonClick)),
        ("card_0", TouchLevel, Once(random => Effects.Card(random, hertz: 2600, slide: 0.022))),
        ("card_1", TouchLevel, Once(random => Effects.Card(random, hertz: 1900, slide: 0.034))),
        ("card_high", SlamLevel, Once(Effects.Slam)),
        ("small_win", TuneLevel - 1, Once(Jingles.SmallWin)),
        ("big_win", TuneLevel, Once(Jingles.BigWin)),
        ("first_rank", TuneLevel, Once(Jingles.FirstRank)),
        ("lose_game", TuneLevel - 2, Once(_ => Jingles.Loss())),
        ("spinner_spin", TouchLevel + 1, Once(Effects.Spin)),
        ("spinner_win", TuneLevel - 1, Once(Jingles.ReelWin)),
        ("spinner_jackpot", TuneLevel + 1, Once(Jingles.Jackpot)),
        ("voice_heo_ne", VoiceLevel, Once(Remarks.HeoNe)),
        ("voice_doi_heo_ne", VoiceLevel, Once(Remarks.DoiHeoNe)),
        ("voice_nha_nao_khong_co_rac", VoiceLevel, Once(Remarks.NhaNaoKhongCoRac)),
        ("voice_gau_ha_may", VoiceLevel, Once(Remarks.GauHaMay)),
        ("voice_may_ha_buoi", VoiceLevel, Once(Remarks.MayHaBuoi)),
        ("voice_chiu_thua_di", VoiceLevel, Once(Remarks.ChiuThuaDi)),
        ("voice_ho_bao_ha_may", VoiceLevel, Once(Remarks.HoBaoHaMay)),
        ("voice_chet_may_ne_con", VoiceLevel, Once(Remarks.ChetMayNeCon)),
    ];

    public static IEnumerable<string> Names => Clips.Select(clip => clip.Name);

    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"clip",-28}{"seconds",8}{"peak dB",10}{"loudness dB",13}{"seam dB",10}");
        foreach (var (name, loudness, make) in Clips)
        {
            // A stream apiece, so that changing one clip leaves the files of the others as they are.
            var clip = make(new RandomSource(Seed)).At(loudness);
            clip.Save(Path.Combine(folder, $"{name}.wav"));
            var seam = name == MusicName ? $"{clip.Seam,10:F1}" : "";
            Console.WriteLine($"{name,-28}{clip.Seconds,8:F2}{clip.Peak,10:F1}{clip.Loudness,13:F1}{seam}");
        }

        return 0;
    }

    /// <summary>A sound that is played once, and so starts and ends in silence.</summary>
    private static Func<RandomSource, Recording> Once(Func<RandomSource, Signal> make) =>
        random => new(make(random).Faded(0.001, 0.05));
}
