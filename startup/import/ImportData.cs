namespace Cocos2dxImport;

/// <summary>The earlier edition's save file: a <see cref="SavedData"/> as JSON text, and that text's digest.</summary>
public sealed record ImportData(string? hash, string? saveData);
