namespace Qelt.Internal;

/// <summary>What answers the queries of <see cref="Platform"/>.</summary>
public interface IPlatformImpl
{
    bool IsApplicationInstalled(string applicationId);

    bool OpenApplication(string applicationId);

    float GetDensity();

    (int Width, int Height) GetViewSize();

    Task<bool> TestConnection(string hostName, float timeOut);
}
