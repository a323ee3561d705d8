namespace Game;

/// <summary>
/// Tells the player when saves fail, again at each act that cannot be saved, and when they work again, with a mark
/// that stays in between; and names each record that was set aside.
/// </summary>
public static class SaveNotices
{
    private const string SavesTopic = "saves";

    /// <summary>Listens to the data folder for this launch, and tells what it has found already.</summary>
    /// <remarks>
    /// The folder speaks where a commit ends, perhaps between frames or inside the handling of a click, so the
    /// notices are made in the next frame.
    /// </remarks>
    public static void Watch(DataFolder folder)
    {
        var loop = FrameLoop.Current;
        folder.TroubleChanged += trouble => loop.Post(() => Tell(trouble));
        folder.FileSetAside += file => loop.Post(() => Tell(file));
        if (folder.Trouble is { } standing)
            loop.Post(() => Tell(standing));
        foreach (var file in folder.SetAside.ToList())
            loop.Post(() => Tell(file));
    }

    /// <summary>Shows what the trouble is, or that it is over; the same words still on screen stay there longer.</summary>
    public static Notice Tell(SaveTrouble? trouble)
    {
        SaveMark.Instance.IsShown = trouble is not null;
        if (trouble is not null && NoticeBoard.Instance.Notices.FirstOrDefault(shown =>
                shown.Topic == SavesTopic && shown.Message == TextOf(trouble) && !shown.IsLeaving) is { } same)
        {
            same.Renew();
            return same;
        }

        return NoticeBoard.Instance.Show(NoticeOf(trouble));
    }

    public static Notice Tell(SetAsideFile file) => NoticeBoard.Instance.Show(NoticeOf(file));

    public static Notice NoticeOf(SaveTrouble? trouble) => trouble switch
    {
        null => new Notice(NoticeTone.Good, Localization.GetLocalizeString("notice_saves_back")) { Topic = SavesTopic },
        _ => new Notice(NoticeTone.Trouble, TextOf(trouble)) { Topic = SavesTopic },
    };

    public static Notice NoticeOf(SetAsideFile file) =>
        new(NoticeTone.Info, Localization.Format("notice_set_aside", file.Name), file.KeptAs);

    /// <summary>The plain words for what keeps the game from saving, and that it keeps trying.</summary>
    public static string TextOf(SaveTrouble trouble) => trouble.Kind switch
    {
        SaveTroubleKind.DiskFull => Localization.GetLocalizeString("notice_saves_disk_full"),
        SaveTroubleKind.NotWritable => Localization.GetLocalizeString("notice_saves_not_writable"),
        SaveTroubleKind.FolderInTheWay => Localization.Format("notice_saves_folder_in_the_way", trouble.FileName),
        SaveTroubleKind.NotSetAside => Localization.Format("notice_saves_not_set_aside", trouble.FileName),
        _ => Localization.GetLocalizeString("notice_saves_failed"),
    };
}
