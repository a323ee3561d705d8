using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Game;

/// <summary>Plain, unscrambled JSON files at any path, and copies of templates.</summary>
public static class IOHelper
{
    public static void SaveData<T>(string filePath, T data)
    {
        CreateFolderIfNotExist(filePath);
        File.WriteAllText(filePath, JsonSerializer.Serialize(data, SaveJson.Options));
    }

    /// <summary>Reads a file; when that fails, <paramref name="logger"/> says why.</summary>
    public static bool LoadData<T>(string filePath, out string logger, [MaybeNullWhen(false)] out T outputData)
    {
        logger = "";
        outputData = default;
        if (!File.Exists(filePath))
        {
            logger = $"File không tồn tại: {filePath}";
            return false;
        }

        try
        {
            outputData = (T)SaveJson.Parse(File.ReadAllText(filePath), typeof(T));
            return true;
        }
        catch (Exception exception) when (SaveJson.IsParseFailure(exception) || DataFolder.IsFileFailure(exception))
        {
            logger = $"File Data bị lỗi: {filePath}";
            return false;
        }
    }

    /// <summary>Finds a template now; each call of the result puts a new copy of it under the container.</summary>
    public static Func<T> LoadResource<T>(string path, Node container) where T : Node
    {
        var template = Template.Find<T>(path);
        return () => container.Add((T)template.Create());
    }

    public static void CreateFolderIfNotExist(string filePath)
    {
        if (Path.GetDirectoryName(filePath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }
}
