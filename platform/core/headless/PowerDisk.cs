namespace Sambrola.Core;

/// <summary>
/// A disk whose power can be cut at a chosen write. It keeps what a file system promises to keep through a power cut:
/// a file's content once that file was flushed, and the folder's names, as made, changed and removed, once the folder
/// was flushed. Of all the rest it may keep any part, in any order.
/// </summary>
/// <remarks>
/// It writes the files as any disk does, and follows beside them what the platter would hold. Once stopped, as a kill
/// would stop it, <see cref="Outcomes"/> lists what the platter may hold after the cut, and <see cref="CutPower"/>
/// puts the folder back to one of them. Each name change since the folder's flush is kept or not, whatever became of
/// the others: a rename keeps the file at its old name or its new one. A file written since its flush comes back with
/// its new content, as it was flushed last, empty, or cut short. It counts and names its writes as
/// <see cref="FailingDisk"/> does. Its files are throw-away ones: no flush of it reaches the system.
/// </remarks>
public sealed class PowerDisk : Disk
{
    /// <summary>The folder's lock, which is held open and outlives no process: it is no part of what is kept.</summary>
    private const string LockName = ".lock";

    private readonly string _folder;
    private readonly int? _stopAt;
    private readonly Dictionary<string, File> _names;
    private readonly Dictionary<string, File> _namesKept = [];
    private readonly List<NameChange> _unkeptNames = [];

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

    /// <summary>Hears the write at which it stops, before anything more is done.</summary>
    public Action? Stopped { get; set; }

    /// <summary>What each write was, in order, named as <see cref="FailingDisk"/> names them.</summary>
    public List<string> Written { get; } = [];

    /// <summary>The changes that the platter may or may not hold: each name change, and each file written since its flush.</summary>
    public int Unkept => Choices().Count;

    public override void Write(string path, ReadOnlySpan<byte> content, bool flush)
    {
        if (!Begin(path))
            return;
        base.Write(path, content, flush: false);
        var file = Made(path);
        file.Content = content.ToArray();
        if (flush && Begin(path + FailingDisk.FlushEnding))
            file.Kept = file.Content;
    }

    public override void Append(string path, ReadOnlySpan<byte> content)
    {
        if (!Begin(path))
            return;
        base.Append(path, content);
        var file = Made(path);
        file.Content = [.. file.Content, .. content];
    }

    public override void Move(string from, string to)
    {
        if (!Begin(to))
            return;
        base.Move(from, to);
        if (_names.TryGetValue(Path.GetFileName(from), out var file))
            Note(new NameChange(file, Path.GetFileName(from), Path.GetFileName(to)));
    }

    public override void Copy(string from, string to)
    {
        if (!Begin(to))
            return;
        base.Copy(from, to);
        Made(to).Content = System.IO.File.ReadAllBytes(to);
    }

    public override void Delete(string path)
    {
        if (!Begin(path))
            return;
        base.Delete(path);
        Note(new NameChange(File: null, Path.GetFileName(path), To: null));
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
        _unkeptNames.Clear();
    }

    /// <summary>
    /// What the platter may hold once the power comes back: every one where there are at most
    /// <paramref name="limit"/>, and otherwise a sample drawn from <paramref name="seed"/>, which holds each with all
    /// changes kept but one, and with all lost but one.
    /// </summary>
    /// <returns>Each as one choice for each unkept change: 0 where it is lost, its last where it is kept whole.</returns>
    public List<int[]> Outcomes(int limit, int seed)
    {
        var options = Choices().Select(choice => choice.Options).ToArray();
        var all = options.Aggregate(1.0, (product, count) => product * count);
        if (all <= limit)
            return [.. Enumerable.Range(0, (int)all).Select(index => Digits(index, options))];

        int[] None() => new int[options.Length];
        int[] Whole() => [.. options.Select(count => count - 1)];
        List<int[]> outcomes = [None(), Whole()];
        for (var i = 0; i < options.Length; i++)
        {
            for (var option = 0; option < options[i]; option++)
            {
                var (oneLost, oneKept) = (Whole(), None());
                (oneLost[i], oneKept[i]) = (option, option);
                if (option < options[i] - 1)
                    outcomes.Add(oneLost);
                if (option > 0)
                    outcomes.Add(oneKept);
            }
        }

        var seen = outcomes.Select(outcome => string.Join(',', outcome)).ToHashSet();
        var random = new Random(seed);
        for (var tries = 0; outcomes.Count < limit && tries < limit * 4; tries++)
        {
            int[] drawn = [.. options.Select(count => random.Next(count))];
            if (seen.Add(string.Join(',', drawn)))
                outcomes.Add(drawn);
        }

        return outcomes;
    }

    /// <summary>The files that the platter holds after the power cut, by name, with one of <see cref="Outcomes"/>.</summary>
    public Dictionary<string, byte[]> Platter(int[] outcome)
    {
        var choices = Choices();
        var names = new Dictionary<string, File>(_namesKept);
        var contents = new Dictionary<File, byte[]>();
        foreach (var (choice, option) in choices.Zip(outcome))
        {
            if (choice.Name is { } change && option == 1)
                change.ApplyTo(names);
            else if (choice.Content is { } file)
                contents[file] = choice.Variants[option];
        }

        return names.ToDictionary(name => name.Key, name => contents.GetValueOrDefault(name.Value) ?? name.Value.Kept);
    }

    /// <summary>Puts the folder back to what the platter holds after the power cut, with one of <see cref="Outcomes"/>.</summary>
    public void CutPower(int[] outcome)
    {
        var platter = Platter(outcome);
        var present = Directory.EnumerateFiles(_folder).Select(Path.GetFileName).OfType<string>().Where(name => name != LockName);
        foreach (var name in present.Union(platter.Keys).ToList())
        {
            var path = Path.Combine(_folder, name);
            if (Directory.Exists(path))
                continue;
            if (platter.TryGetValue(name, out var content))
                System.IO.File.WriteAllBytes(path, content);
            else
                System.IO.File.Delete(path);
        }
    }

    /// <summary>An outcome's choices, by its number among all of them.</summary>
    private static int[] Digits(int index, int[] options)
    {
        var digits = new int[options.Length];
        for (var i = 0; i < options.Length; i++)
            (digits[i], index) = (index % options[i], index / options[i]);
        return digits;
    }

    /// <summary>The name changes in the order made, then each file whose content the platter may not hold yet.</summary>
    private List<Choice> Choices()
    {
        List<Choice> choices = [.. _unkeptNames.Select(change => new Choice(change, Content: null, Variants: []))];
        var written = _names.Values.Concat(_namesKept.Values).Concat(_unkeptNames.Select(change => change.File).OfType<File>())
            .Distinct()
            .Where(file => !file.Content.AsSpan().SequenceEqual(file.Kept));
        foreach (var file in written)
        {
            byte[][] variants = [file.Kept, [], file.Content[..(file.Content.Length / 2)], file.Content];
            choices.Add(new Choice(Name: null, file, [.. variants.DistinctBy(Convert.ToBase64String)]));
        }

        return choices;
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
        file = new File([]);
        Note(new NameChange(file, Name: null, name));
        return file;
    }

    private void Note(NameChange change)
    {
        change.ApplyTo(_names);
        _unkeptNames.Add(change);
    }

    private bool Begin(string path)
    {
        if (HasStopped)
            return false;
        Writes++;
        Written.Add(path == FailingDisk.FolderName ? path : Path.GetFileName(path));
        if (HasStopped)
            Stopped?.Invoke();
        return !HasStopped;
    }

    /// <summary>One file, which names come and go to; what it holds now, and what the platter holds of it.</summary>
    private sealed class File(byte[] content)
    {
        public byte[] Content { get; set; } = content;
        public byte[] Kept { get; set; } = content;
    }

    /// <summary>A change of a name that the platter may or may not hold, or of a file's content: its options.</summary>
    private sealed record Choice(NameChange? Name, File? Content, byte[][] Variants)
    {
        public int Options => Name is null ? Variants.Length : 2;
    }

    /// <summary>
    /// A name made for <paramref name="File"/> (<paramref name="To"/> alone), a file's name moved from
    /// <paramref name="Name"/> to <paramref name="To"/>, or a name removed (<paramref name="Name"/> alone).
    /// </summary>
    private sealed record NameChange(File? File, string? Name, string? To)
    {
        /// <remarks>
        /// A rename kept puts the file at its new name even where its old name was never kept, since the platter
        /// holds a name where the file is, not the way it got there.
        /// </remarks>
        public void ApplyTo(Dictionary<string, File> names)
        {
            if (Name is not null)
                names.Remove(Name);
            if (To is not null)
                names[To] = File!;
        }
    }
}
