namespace Game.UI;

/// <summary>The big "you win" and "you lose" in the middle of the table.</summary>
public sealed class EndGameAnimation : Node
{
    private readonly ClipPlayer _animationWin;
    private readonly ClipPlayer _animationLose;

    public EndGameAnimation() =>
        AddRange(_animationWin = new WinFigure().Hidden(), _animationLose = new LoseFigure().Hidden());

    /// <returns>The seconds that it plays for.</returns>
    public float ShowWin() => Show(_animationWin, Skins.Win, WinFigure.Animation);

    /// <inheritdoc cref="ShowWin"/>
    public float ShowLose() => Show(_animationLose, Skins.Lose, LoseFigure.Animation);

    public void StopAll() => _animationWin.Active = _animationLose.Active = false;

    private static float Show(ClipPlayer figure, SkinPair skin, string animation)
    {
        figure.Active = true;
        figure.SetSkin(skin.Current);
        figure.Play(animation);
        return figure.FirstAnimationLength;
    }
}
