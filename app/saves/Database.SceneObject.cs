namespace Game;

public static partial class Database
{
    public static void CreateSceneObject() => Stage.Keep(new SceneObject { Name = nameof(Database) });

    /// <summary>Saves every core record when the app loses the focus, which it also does on closing.</summary>
    public sealed class SceneObject : Node
    {
        protected override void OnFocusChanged(bool hasFocus)
        {
            if (!hasFocus)
                SaveAll();
        }
    }
}
