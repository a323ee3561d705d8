namespace Helper;

/// <summary>A panel that fills its parent, but whose left and right edges keep within the screen's safe area.</summary>
public sealed class SafeAreaAdjust : Node
{
    private Rect _lastSafeArea;
    private Canvas? _canvas;

    public SafeAreaAdjust(params ReadOnlySpan<Node> children) : base(children) => this.Stretch();

    protected override void OnCreate()
    {
        for (var above = Parent; above is not null && _canvas is null; above = above.Parent)
            _canvas = above as Canvas;
        EveryFrame(FollowSafeArea);
    }

    protected override void OnStart() => FollowSafeArea();

    private void FollowSafeArea()
    {
        var area = Stage.Current.SafeArea;
        if (area == _lastSafeArea)
            return;

        _lastSafeArea = area;
        var width = _canvas?.Width ?? Stage.Size.X;
        AnchorMin = AnchorMin with { X = area.Min.X / width };
        AnchorMax = AnchorMax with { X = area.Max.X / width };
    }
}
