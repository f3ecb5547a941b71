namespace Tozzle.Platform;

/// <summary>The templates of a game, by resource path or key.</summary>
public sealed class Templates
{
    private readonly Dictionary<string, Template> byKey = [];
    private readonly Dictionary<string, SceneObject> builtAhead = [];

    public IEnumerable<string> Keys => byKey.Keys;

    public void Register(string key, Template template) => byKey[key] = template;

    public void Register(string key, Func<SceneObject> build) => Register(key, new Plain(build));

    public void Register(string key, Func<Component> build) => Register(key, () => build().Owner);

    /// <summary>Builds a template and brings it to life, by default at the top of the loaded scene.</summary>
    public T Instantiate<T>(string key, SceneObject? parent = null)
        where T : Component
    {
        var tree = TakeBuiltAhead(key) ?? Get(key).Build();
        return (parent ?? Engine.Current.Scenes.Root).AddChild(tree).Get<T>();
    }

    /// <summary>What <see cref="BuildAhead"/> built for the loaded scene, if it is still waiting.</summary>
    public SceneObject? TakeBuiltAhead(string key)
    {
        // A scene that waits to be loaded builds ahead too, and what it built is not the loaded scene's to take.
        if (!builtAhead.TryGetValue(key, out var ready) || ready.Top != Engine.Current.Scenes.Root)
            return null;
        builtAhead.Remove(key);
        return ready;
    }

    /// <summary>
    /// Builds now what <see cref="Instantiate"/> will hand out later. It waits under an inactive object,
    /// where nothing of it runs but the painter gets its images ready.
    /// </summary>
    public SceneObject BuildAhead(string key, SceneObject wings) =>
        builtAhead[key] = wings.AddChild(Get(key).Build());

    /// <summary>Lets go of all that was built for scenes other than this one.</summary>
    internal void ForgetBuiltAhead(SceneObject scene)
    {
        foreach (var (key, tree) in builtAhead)
        {
            if (tree.Top != scene)
                builtAhead.Remove(key);
        }
    }

    /// <summary>Ends in a later frame. A failure is logged, and reported through the handle.</summary>
    public async Task<TemplateHandle> LoadAsync(string key)
    {
        try
        {
            await Engine.Current.InBackground(() => Get(key).Load());
            return new TemplateHandle(Get(key));
        }
        catch (Exception error)
        {
            Log.Error($"The template '{key}' did not load: {error}");
            return new TemplateHandle(null);
        }
    }

    private Template Get(string key) =>
        byKey.GetValueOrDefault(key) ?? throw new KeyNotFoundException($"There is no template '{key}'.");

    private sealed class Plain(Func<SceneObject> build) : Template
    {
        public override SceneObject Build() => build();
    }
}
