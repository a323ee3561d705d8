namespace Game.UI;

/// <summary>Lies behind a pop-up, over the whole window, so that a press beside the pop-up does nothing.</summary>
public sealed class PopupBlock : Node
{
    public PopupBlock() => this.CoverWindow().PointerClicked += _ => onPressed();

    /// <summary>Taking the press is all that there is to do.</summary>
    public void onPressed()
    {
    }
}
