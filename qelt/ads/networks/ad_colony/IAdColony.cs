namespace Qelt;

/// <summary>A network that serves ads only through the mediation of others.</summary>
public interface IAdColony : IPlugin;
