namespace Game;

/// <summary>The parent of the dialogs that are created on request. It outlives the scenes.</summary>
public sealed class DialogsContainer : Node
{
    private static readonly PerLaunch<DialogsContainer?> _instance = new();

    public DialogsContainer() => this.Stretch();

    public static DialogsContainer Instance => _instance.Value ?? Stage.Keep(new DialogsContainer(), Layer.Dialogs);

    // A later container stays an ordinary node.
    protected override void OnCreate() => _instance.Value ??= this;

    protected override void OnDisable()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }
}
