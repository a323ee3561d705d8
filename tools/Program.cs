using Sambrola.Tools;

return args switch
{
    ["sheet", var folder, var png, .. var scale] => ArtSheet.OfFolder(folder, png, scale is [var s] ? float.Parse(s) : 1),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: dotnet run --project tools -c Release -- COMMAND
          sheet FOLDER PNG [SCALE]   draw the SVG files of a folder side by side
        """);
    return 2;
}
