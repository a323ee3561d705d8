namespace Game.UI;

/// <summary>The speech bubble of the demo match. Its text shrinks to fit, and it grows out of its tail.</summary>
public sealed class ChatBox : Node
{
    private const float PopSeconds = 0.2f;

    private readonly Node _bubble;
    private readonly Label content;

    /// <param name="tail">Where the tail hangs from the lower edge: 0 at the left, 1 at the right.</param>
    public ChatBox(float width = 560, float height = 136, float tail = 0.15f)
    {
        _bubble = this.Sized(width, height).Add(new Node(
            new Image("bubble").Stretch(),
            new Image("bubble-tail").CenterOn(new Vector2(tail, 0), 0, -1),
            content = new Label(Theme.Strong).Stretch(new Insets(28, 14, 28, 20))).Stretch());
        _bubble.Scaled(0).Pivot = new Vector2(tail, 0);
    }

    public string Text => content.Text;

    public void Show(string text) => Pop(text, scale: 1);

    public void Hide() => Pop("", scale: 0);

    private void Pop(string text, float scale)
    {
        content.Text = text;
        _bubble.KillTweens();
        _bubble.ScaleTo(scale, PopSeconds);
    }
}
