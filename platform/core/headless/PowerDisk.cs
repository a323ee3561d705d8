namespace Sambrola.Core;

/// <summary>
/// A disk whose power can be cut at a chosen write. It keeps what a real one keeps through a power cut: a file's
/// content once that file was flushed, and a name made, changed or removed once the folder was flushed.
/// </summary>
/// <remarks>
/// It writes the files as any disk does, and follows beside them what the platter would hold. Once stopped, as a kill
/// would stop it, <see cref="CutPower"/> puts the folder back to what the platter holds, with some of the changes
/// since the last flushes. It counts and names its writes as <see cref="FailingDisk"/> does. Its files are
/// throw-away ones: no flush of it reaches the system.
/// </remarks>
public sealed class PowerDisk : Disk
{
    /// <summary>The folder's lock, which is held open and outlives no process: it is no part of what is kept.</summary>
    private const string LockName = ".lock";

    private readonly string _folder;
    private readonly int? _stopAt;
    private readonly Dictionary<string, File> _names;
    private readonly Dictionary<string, File> _namesKept = [];
    private readonly List<Change> _unkept = [];

    /// <param name="folder">The folder whose files it follows; all that it holds now is taken to be on the platter.</param>
    /// <param name="stopAt">The number of the write before which the power goes, from 1; with none it only counts.</param>
    public PowerDisk(string folder, int? stopAt = null) : base(flushes: false)
    {
        (_folder, _stopAt) = (folder, stopAt);
        _names = Directory.EnumerateFiles(folder)
            .Where(path => Path.GetFileName(path) != LockName)
            .ToDictionary(path => Path.GetFileName(path), path => new File(System.IO.File.ReadAllBytes(path)));
        KeepNames();
    }

    /// <summary>The writes that were begun, the one at which the power went included.</summary>
    public int Writes { get; private set; }

    public bool HasStopped => Writes >= _stopAt;

    /// <summary>What each write was, in order, named as <see cref="FailingDisk"/> names them.</summary>
    public List<string> Written { get; } = [];

    /// <summary>How many changes, of content or of names, the platter does not hold yet.</summary>
    public int Unkept => _unkept.Count;

    public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        if (!Begin(path))
            return;
        base.Write(path, content, flush: false);
        var file = Made(path);
        Note(new Change(file, content.ToArray(), Name: null, To: null));
        if (flush && Begin(path + FailingDisk.FlushEnding))
            Keep(file);
    }

    public override void Append(string path, ReadOnlySpan<byte> content)
    {
        if (!Begin(path))
            return;
        base.Append(path, content);
        var file = Made(path);
        Note(new Change(file, [.. file.Content, .. content], Name: null, To: null));
    }

    public override void Move(string from, string to)
    {
        if (!Begin(to))
            return;
        base.Move(from, to);
        if (_names.TryGetValue(Path.GetFileName(from), out var file))
            Note(new Change(file, Content: null, Path.GetFileName(from), Path.GetFileName(to)));
    }

    public override void Copy(string from, string to)
    {
        if (!Begin(to))
            return;
        base.Copy(from, to);
        var file = Made(to);
        Note(new Change(file, System.IO.File.ReadAllBytes(to), Name: null, To: null));
    }

    public override void Delete(string path)
    {
        if (!Begin(path))
            return;
        base.Delete(path);
        Note(new Change(File: null, Content: null, Path.GetFileName(path), To: null));
    }

    public override void MoveFolder(string from, string to)
    {
        if (Begin(to))
            base.MoveFolder(from, to);
    }

    public override void FlushFolder(string folder)
    {
        if (!Begin(FailingDisk.FolderName))
            return;
        KeepNames();
        _unkept.RemoveAll(change => change.Content is null);
    }

    /// <summary>Puts the folder back to what the platter would hold once the power came back.</summary>
    /// <param name="kept">How many of the changes since the last flushes it holds as well, the first ones in order.</param>
    public void CutPower(int kept)
    {
        var names = new Dictionary<string, File>(_namesKept);
        var contents = new Dictionary<File, byte[]>();
        foreach (var change in _unkept.Take(kept))
            change.ApplyTo(names, contents);

        var touched = _unkept.SelectMany(change => (string?[])[change.Name, change.To]).OfType<string>();
        foreach (var name in _names.Keys.Union(_namesKept.Keys).Union(touched))
        {
            var path = Path.Combine(_folder, name);
            if (Directory.Exists(path))
                continue;
            if (names.TryGetValue(name, out var file))
                System.IO.File.WriteAllBytes(path, contents.GetValueOrDefault(file) ?? file.Kept);
            else
                System.IO.File.Delete(path);
        }
    }

    private void KeepNames()
    {
        _namesKept.Clear();
        foreach (var (name, file) in _names)
            _namesKept[name] = file;
    }

    /// <summary>The file of a name, made where there is none: its name is a change of its own.</summary>
    private File Made(string path)
    {
        var name = Path.GetFileName(path);
        if (_names.TryGetValue(name, out var file))
            return file;
        file = new File([]) { Kept = [] };
        Note(new Change(file, Content: null, name, To: null));
        return file;
    }

    private void Note(Change change)
    {
        change.ApplyTo(_names, contents: null);
        _unkept.Add(change);
    }

    /// <summary>A flush of the file: the platter holds its content as it is.</summary>
    private void Keep(File file)
    {
        file.Kept = file.Content;
        _unkept.RemoveAll(change => change.Content is not null && change.File == file);
    }

    private bool Begin(string path)
    {
        if (HasStopped)
            return false;
        Writes++;
        Written.Add(path == FailingDisk.FolderName ? path : Path.GetFileName(path));
        return !HasStopped;
    }

    /// <summary>One file, which names come and go to; what it holds now, and what the platter holds of it.</summary>
    private sealed class File(byte[] content)
    {
        public byte[] Content { get; set; } = content;
        public byte[] Kept { get; set; } = content;
    }

    /// <summary>
    /// A change of a file's content (with <paramref name="Content"/>), or of a name: made for a file, moved to
    /// <paramref name="To"/>, or removed where it has no file.
    /// </summary>
    private sealed record Change(File? File, byte[]? Content, string? Name, string? To)
    {
        /// <param name="contents">What each file holds, where content is followed; null for the live files.</param>
        public void ApplyTo(Dictionary<string, File> names, Dictionary<File, byte[]>? contents)
        {
            if (Content is not null)
            {
                if (contents is null)
                    File!.Content = Content;
                else
                    contents[File!] = Content;
            }
            else if (To is not null)
            {
                if (names.Remove(Name!, out var moved))
                    names[To] = moved;
            }
            else if (File is not null)
            {
                names[Name!] = File;
            }
            else
            {
                names.Remove(Name!);
            }
        }
    }
}
