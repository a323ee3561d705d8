namespace Sambrola.Core;

/// <summary>A file that a launch found unusable and moved or copied aside, so that nothing is saved over it.</summary>
/// <param name="Name">The file's own name, such as <c>PlayerData.dat</c>.</param>
/// <param name="KeptAs">The full path of what was kept.</param>
public sealed record SetAsideFile(string Name, string KeptAs);
