using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>A record that outlives the process, as scrambled JSON in a file of its own.</summary>
/// <remarks>
/// Derive from it and give the public properties their defaults. They are written under their own names, in the order
/// declared; mark the computed ones <see cref="JsonIgnoreAttribute"/>, and override <see cref="Repair"/> where a value
/// could parse and still be unusable.
/// </remarks>
public abstract class Savable : IJsonOnDeserializing
{
    private const int ENCRYPT_KEY = BuildSettings.SaveScrambleKey;
    private const string RELEASE_EXT = "dat";

    // Loading parses the file into a draft and then copies that over. Setters run both times, and must not save.
    private bool _isDraft;
    private bool _isLoading;

    /// <summary>The file's name without its extension. A nested class overrides it.</summary>
    protected virtual string FileName => GetType().Name;

    private string FileNameWithExtension => $"{FileName}.{RELEASE_EXT}";

    /// <summary>A new record, loaded from its file.</summary>
    public static T Loaded<T>() where T : Savable, new()
    {
        var record = new T();
        record.Load();
        return record;
    }

    /// <summary>A record as its file in a folder holds it, or null: read with no launch, for what is told before one.</summary>
    public static T? ReadApart<T>(string folder) where T : Savable, new()
    {
        var record = new T();
        try
        {
            var path = Path.Combine(folder, record.FileNameWithExtension);
            return File.Exists(path) ? (T)record.Parse(File.ReadAllBytes(path)) : null;
        }
        catch (Exception exception) when (SaveJson.IsParseFailure(exception) || DataFolder.IsFileFailure(exception))
        {
            return null;
        }
    }

    /// <summary>XORs every code unit with the key's low 16 bits; doing it twice gives the text back.</summary>
    public static string EncryptDecrypt(string szPlainText, int szEncryptionKey) =>
        string.Create(szPlainText.Length, (Text: szPlainText, Key: szEncryptionKey), static (result, input) =>
        {
            for (var i = 0; i < result.Length; i++)
                result[i] = (char)(input.Text[i] ^ input.Key);
        });

    /// <summary>Replaces the file, all at once. A failure is logged and leaves the old file, until a later save.</summary>
    public void Save() => TrySave();

    /// <summary>Saves, and tells whether the file now holds the record, or will when the commit under way ends.</summary>
    /// <remarks>A file that would not load is set aside first, in the same commit: until it can be, all of it is held.</remarks>
    public bool TrySave()
    {
        if (_isDraft || _isLoading)
            return false;

        var text = EncryptDecrypt(JsonSerializer.Serialize(this, GetType(), SaveJson.Options), ENCRYPT_KEY);
        return DataFolder.Current.WriteAtomically(FileNameWithExtension, Encoding.UTF8.GetBytes(text));
    }

    /// <summary>Takes its values from the file. With none, or an unreadable one, they stay as they are.</summary>
    public void Load()
    {
        if (ReadDraft() is not { } draft)
            return;

        _isLoading = true;
        Log.Guard(() => SaveJson.CopyMembers(draft, this));
        _isLoading = false;
    }

    /// <summary>The record that a file's content holds, mended.</summary>
    private Savable Parse(byte[] content)
    {
        using var reader = new StreamReader(new MemoryStream(content), Encoding.UTF8);
        var json = EncryptDecrypt(reader.ReadToEnd(), ENCRYPT_KEY);
        var draft = (Savable)SaveJson.Parse(json, GetType());
        draft.Repair();
        return draft;
    }

    void IJsonOnDeserializing.OnDeserializing() => _isDraft = true;

    /// <summary>Puts defaults in place of unusable values that were just read. Null lists are already mended.</summary>
    protected virtual void Repair()
    {
    }

    /// <summary>Tells the bus of a change to this record.</summary>
    protected void Publish<T>(T ev, object? sender = null) where T : struct, IGameEvent
    {
        if (!_isDraft)
            EventManager.Notify(ev, sender);
    }

    /// <summary>The index if it is one of <paramref name="count"/>, or else the first.</summary>
    protected static int IndexOrFirst(int index, int count) => index >= 0 && index < count ? index : 0;

    private Savable? ReadDraft()
    {
        try
        {
            return DataFolder.Current.Read(FileNameWithExtension) is { } content ? Parse(content) : null;
        }
        catch (Exception exception) when (SaveJson.IsParseFailure(exception) || DataFolder.IsFileFailure(exception))
        {
            DataFolder.Current.NoteUnreadable(FileNameWithExtension, exception);
            return null;
        }
    }
}
