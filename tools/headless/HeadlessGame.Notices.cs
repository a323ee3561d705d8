namespace Sambrola.Tools;

public sealed partial class HeadlessGame
{
    /// <summary>The notices on screen, oldest first, each as its lines of text; a path is joined again.</summary>
    public string[][] Notices => [.. All<Notice>().Select(notice => All<Label>(notice)
        .Select(label => label.ReadsTags ? label.Text : label.Text.Replace("\n", "", StringComparison.Ordinal))
        .ToArray())];

    /// <summary>Runs for a while, and gives the texts of the notices that came in that time, once each.</summary>
    public List<string> NoticesDuring(double seconds)
    {
        List<Notice> seen = [.. All<Notice>()];
        List<string> texts = [];
        for (var waited = 0.0; waited < seconds; waited += 1.0 / FrameLoop.Current.TargetFrameRate)
        {
            foreach (var notice in All<Notice>().Except(seen).ToList())
            {
                seen.Add(notice);
                texts.Add(All<Label>(notice).First().Text);
            }

            Step();
        }

        return texts;
    }
}
