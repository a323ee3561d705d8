namespace Qelt;

/// <summary>Which attribution backend is reported to.</summary>
public enum AdjustEnvironment { Sandbox, Production }

/// <summary>How much the attribution service logs.</summary>
public enum AdjustLogLevel { Verbose, Debug, Info, Warn, Error, Assert, Suppress }

/// <summary>The settings of the attribution service; the setters chain.</summary>
public sealed class AdjustConfig
{
    internal string? Token { get; private set; }
    internal AdjustEnvironment Environment { get; private set; }
    internal AdjustLogLevel LogLevel { get; } = AdjustLogLevel.Verbose;
    internal bool EventBufferingEnabled { get; }

    public AdjustConfig SetToken(string token)
    {
        Token = token;
        return this;
    }

    public AdjustConfig SetEnvironment(AdjustEnvironment environment)
    {
        Environment = environment;
        return this;
    }
}
