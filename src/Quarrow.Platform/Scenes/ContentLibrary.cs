namespace Quarrow.Platform.Scenes;

/// <summary>The scenes, templates and shared assets that the rules ask for by name.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, SceneDefinition> scenes = [];
    private readonly Dictionary<string, Func<Node>> templates = [];
    private readonly Dictionary<string, Lazy<object>> assets = [];

    /// <summary>Registers a scene; see <see cref="SceneDefinition"/>.</summary>
    public void AddScene(string name, Func<Node> build, Action? prepare = null) =>
        scenes.Add(name, new SceneDefinition(build, prepare ?? (() => { })));

    /// <summary>Registers an object of which copies are made during play.</summary>
    public void AddTemplate(string path, Func<Node> build) => templates.Add(path, build);

    /// <summary>Registers a shared asset, made once when it is first loaded.</summary>
    public void AddAsset(string path, Func<object> make) => assets.Add(path, new Lazy<object>(make));

    /// <summary>A dormant copy of a template. Set its fields, then add it to the scene.</summary>
    public Node Create(string path) => Lookup(templates, path)();

    /// <summary>A shared asset.</summary>
    public T Load<T>(string path) => (T)Lookup(assets, path).Value;

    internal SceneDefinition Scene(string name) => Lookup(scenes, name);

    private static T Lookup<T>(Dictionary<string, T> entries, string key) =>
        entries.TryGetValue(key, out T? entry) ? entry : throw new KeyNotFoundException($"There is no content named '{key}'.");
}
