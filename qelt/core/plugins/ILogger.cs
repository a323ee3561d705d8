namespace Qelt;

/// <summary>Where the plugins write their debug lines.</summary>
public interface ILogger
{
    void Debug(string message);
}
