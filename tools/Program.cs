using Sambrola.Tools;

return args switch
{
    ["gallery", var folder, .. var options] => Gallery.Write(folder, options),
    ["sheet", var folder, var png, .. var scale] => ArtSheet.OfFolder(folder, png, scale is [var s] ? float.Parse(s) : 1),
    ["sounds", .. var folder] => SoundBank.Write(folder is [var f] ? f : "assets/audio"),
    ["bench", "search"] => SearchBench.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: dotnet run --project tools -c Release -- COMMAND
          gallery FOLDER [FEATURE…] [WxH]
                                     picture the art, and every screen in each language
          sheet FOLDER PNG [SCALE]   draw the SVG files of a folder side by side
          sounds [FOLDER]            synthesise every sound into assets/audio, and measure it
          bench search               measure the speed and the strength of the computer seats
        """);
    return 2;
}
