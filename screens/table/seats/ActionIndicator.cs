namespace Game.UI;

/// <summary>The arrow that turns above the button which the user had best press.</summary>
public sealed class ActionIndicator : Image
{
    private readonly Sequence _tween;

    public ActionIndicator() : base(TableArt.Get("hint-marker"))
    {
        Active = false;
        _tween = new Sequence(this).Append(this.ScaleX(-1, 1)).Append(this.ScaleX(1, 1)).SetLoops(Tween.Forever);
    }

    public void Play(float atPosX)
    {
        (Active, WorldPosition) = (true, WorldPosition with { X = atPosX });
        _tween.Play();
    }

    public void Stop()
    {
        Active = false;
        _tween.Pause();
    }
}
