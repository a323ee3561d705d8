/*
 * Turns a banner's state into bridge messages under the tags of its ad unit. BannerPlacement works
 * out the corner from anchor, position and size and calls the Send overrides, which only encode
 * and send.
 */
namespace Qelt.Internal;

/// <summary>Loads and places a native banner, in whole pixels from the top left of the view.</summary>
public sealed class BannerAdHelper(IMessageBridge bridge, MessageHelper helper, (int Width, int Height) size)
    : BannerPlacement(new Vector2(size.Width, size.Height))
{
    public bool IsLoaded => bridge.Ask(helper.IsLoaded);

    public void Load() => bridge.Call(helper.Load);

    protected override void SendVisible(bool visible) => bridge.Call(helper.SetVisible, Utils.ToString(visible));

    /// <summary>
    /// The casts cut towards zero, so 10.9 is sent as 10. The base class keeps the uncut corner, so
    /// these losses do not add up over several moves.
    /// </summary>
    protected override void SendTopLeft(Vector2 topLeft) => bridge.Call(
        helper.SetPosition, BridgeJson.Write(new SetPositionTopLeftRequest((int)topLeft.X, (int)topLeft.Y)));

    protected override void SendSize(Vector2 size) =>
        bridge.Call(helper.SetSize, BridgeJson.Write(new SetSizeRequest((int)size.X, (int)size.Y)));

    private sealed record SetPositionTopLeftRequest(int x, int y);

    private sealed record SetSizeRequest(int width, int height);
}
