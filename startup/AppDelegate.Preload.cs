namespace Sambrola.Startup;

public static partial class AppDelegate
{
    /// <summary>Creates the long-lived nodes, and tells the registry how to create the others on request.</summary>
    public static void PreLoadAssets()
    {
        Template.Catalogue = Startup.PreLoadAssets.All;
        foreach (var template in Startup.PreLoadAssets.preloadClass)
            template.Keep();

        var container = DialogsContainer.Instance;
        foreach (var template in Startup.PreLoadAssets.lazyLoadClass)
            ServiceLocator.LazyInstantiate(() => container.Add(template.Create()), template.Type);

        foreach (var template in Startup.PreLoadAssets.templates)
            ServiceLocator.Register(template.Keep(), template.Type);
    }

    /// <summary>Creates a copy of one template that outlives the scenes.</summary>
    public static T Preload<T>(string path) where T : Node => (T)Template.Find<T>(path).Keep();

    /// <summary>A constructor of copies of one template, each under the dialogs' container of its moment.</summary>
    public static Func<T> LazyLoad<T>(string path) where T : Node
    {
        var template = Template.Find<T>(path);
        return () => DialogsContainer.Instance.Add((T)template.Create());
    }
}
