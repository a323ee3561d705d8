namespace Qelt.Internal;

/// <summary>The platform's side of <see cref="Thread"/>.</summary>
public interface IThreadImpl;
