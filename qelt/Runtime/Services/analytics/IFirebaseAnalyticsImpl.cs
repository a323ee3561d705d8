namespace Qelt.Internal;

/// <summary>What the package needs of the analytics SDK.</summary>
public interface IFirebaseAnalyticsImpl
{
    void LogEvent(string name);

    void LogEvent(string name, (string Key, object? Value)[] parameters);
}
