namespace Sambrola.Staging;

public sealed partial class Stage
{
    private IReadOnlyDictionary<string, Func<Node>> _scenes = new Dictionary<string, Func<Node>>();

    public Node? Scene { get; private set; }
    public string SceneName { get; private set; } = "";

    /// <summary>Runs the first hook, creates the first scene and runs the second hook; the scene starts a frame later.</summary>
    /// <remarks>All that they save commits as one, as a frame's saves do: a first launch's records are whole or absent.</remarks>
    public void Start(GameSetup game) => DataFolder.Current.InOneCommit(() =>
    {
        _scenes = game.Scenes;
        game.BeforeFirstScene?.Invoke();
        LoadScene(game.FirstScene);
        game.AfterFirstScene?.Invoke();
    });

    /// <summary>Destroys the current scene and creates the named one.</summary>
    public void LoadScene(string name)
    {
        var build = _scenes.GetValueOrDefault(name) ?? throw new ArgumentException($"No scene \"{name}\".", nameof(name));
        UnloadScene();
        Scene = build();
        SceneName = name;
        Keep(Scene.Stretch(), Layer.Scene);
    }

    /// <summary>Loads the scene in the next frame, outside whatever callback asked for it.</summary>
    public async Task LoadSceneAsync(string name)
    {
        await FrameTask.NextFrame();
        LoadScene(name);
    }

    public void UnloadScene()
    {
        Scene?.Destroy();
        (Scene, SceneName) = (null, "");
    }
}
