/*
 * Adds a show call to an ad unit and raises an event for each outcome; onClosed carries true or
 * false if rewarded, otherwise an empty message.
 */
namespace Sambrola.Services;

/// <summary>A full-screen ad unit.</summary>
internal sealed class FullScreenUnit : AdUnit
{
    public FullScreenUnit(NativeHost host, string network, string prefix, string adId, bool rewarded)
        : base(host, network, prefix, adId)
    {
        Accept("show", _ => Supply.Show(
            rewarded,
            failed: error => Raise("onFailedToShow", error.ToJson()),
            clicked: () => Raise("onClicked"),
            closed: earned => Raise("onClosed", rewarded ? Payload.Write(earned) : "")));
    }
}
