/*
 * Picks a tool by the first words of the command line and returns its result as the exit code. The
 * arms are tried from top to bottom, and one whose guard fails is passed over, so options that a
 * guard rejects end in Usage. Usage writes the help to the error stream and returns 2.
 */
using Sambrola.Tools;

// Options.Parse gives null for an unknown name, a missing value or a number below 1, so "soak
// --seed 0" ends in Usage, while "soak" alone runs with seed 1, 60 minutes and one seed. For
// frames, at most one distinct word may remain beside the two flags, and the size is found by its
// x. Crashes reads its own words: a negative result leads to Usage, and any other is the exit
// code.
return args switch
{
    ["gallery", var folder, .. var options] => Gallery.Write(folder, options),
    ["sheet", var folder, var png, .. var scale] => ArtSheet.OfFolder(folder, png, scale is [var s] ? float.Parse(s) : 1),
    ["sounds", .. var folder] => SoundBank.Write(folder is [var f] ? f : "assets/audio"),
    ["bench", "search"] => SearchBench.Run(),
    ["bench", "frames", .. var words] when words.Except(["--slow", "--no-memory"]).Count() <= 1 =>
        FrameBench.Run(Gallery.WindowOf([.. words.Where(word => word.Contains('x'))]), words.Contains("--slow"),
            memory: !words.Contains("--no-memory")),
    ["soak", .. var options] when Options.Parse(options, "--seed", "--minutes", "--seeds") is { } given =>
        Soak.Run(given.Get("--seed", 1), given.Get("--minutes", 60), given.Get("--seeds", 1)),
    ["kills", "--claims"] => Kills.RunClaims(),
    ["kills", .. var options] when Options.Parse(options, "--seed", "--count") is { } given =>
        Kills.Run(given.Get("--seed", 1), given.Get("--count", 200)),
    ["crashes", .. var options] when Crashes.Run(options) is >= 0 and var failed => failed,
    [Victim.Command, var folder, var seed] => Victim.Play(folder, int.Parse(seed)),
    [ClaimChild.Command, var claim, var folder, var stopAt] =>
        ClaimChild.Perform(int.Parse(claim), folder, int.Parse(stopAt)),
    _ => Usage(),
};

static int Usage()
{
    // The closing quotes set how much indentation is stripped, so no line of the text may start to
    // their left.
    Console.Error.WriteLine("""
        usage: dotnet run --project tools -c Release -- COMMAND
          gallery FOLDER [FEATURE…] [WxH]
                                     picture the art, and every screen in each language
          sheet FOLDER PNG [SCALE]   draw the SVG files of a folder side by side
          sounds [FOLDER]            synthesise every sound into assets/audio, and measure it
          bench search               measure the speed and the strength of the computer seats
          bench frames [WxH] [--slow] [--no-memory]
                                     measure the frames in software, and the memory over 200 matches; print
                                     each frame that misses 30 a second with what it spent its time on
          soak [--seed N] [--minutes M] [--seeds K]
                                     let a random player loose for M minutes of game time, on K seeds from N
          kills [--seed N] [--count K]
                                     kill a process that is playing and saving K times, and check each next launch
          kills --claims             kill a process at each write of each claim and match's end, and check each next launch
          crashes [--seed N] [ACT…]
                                     stop, fail, fill and power-cut the data folder at each write of every act, and
                                     check every record of each relaunch
        """);
    return 2;
}
