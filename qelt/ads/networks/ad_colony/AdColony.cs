/*
 * Gives the network a plugin object that adds only a log line at construction.
 */
namespace Qelt.Internal;

/// <inheritdoc cref="IAdColony"/>
public sealed class AdColony : Plugin, IAdColony
{
    public AdColony(IMessageBridge bridge, ILogger logger, Action destroyer) : base(bridge, logger, destroyer) =>
        logger.Debug("AdColony: constructor");
}
