namespace Qelt;

/// <summary>A manager that starts asynchronously.</summary>
public interface IService
{
    /// <summary>Completes with true when the service is ready.</summary>
    Task<bool> Initialize();
}
