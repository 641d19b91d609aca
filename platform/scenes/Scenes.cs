namespace StockStill.Platform;

/// <summary>The loaded scene's objects, and the scenes and object templates that can be loaded by name.</summary>
public sealed class Scenes
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> descriptions = [];
    private readonly Dictionary<string, Func<SceneObject>> resources = [];
    private readonly List<SceneObject> objects = []; // oldest first
    private readonly List<Component> components = [];
    private readonly HashSet<SceneObject> toRemove = [];
    private string? sceneToLoad;

    /// <summary>The name of the loaded scene.</summary>
    public string Current { get; private set; } = "";

    /// <summary>Every component in the scene, live or not, oldest first.</summary>
    public IReadOnlyList<Component> Components => components;

    public Camera? MainCamera => components.Find(component => component is Camera && component.SceneObject.IsLive) as Camera;

    /// <param name="name">What <see cref="Load"/> calls the scene.</param>
    /// <param name="describe">Makes the scene's root objects afresh, in the order of their start-up steps.</param>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> describe) => descriptions[name] = describe;

    public void AddResource(string path, Func<SceneObject> template) => resources[path] = template;

    /// <summary>The object template at a resource path, if there is one.</summary>
    public Func<SceneObject>? Resource(string path) => resources.GetValueOrDefault(path);

    /// <summary>At the end of the frame, replaces everything that is not persistent by the named scene.</summary>
    public void Load(string name) =>
        sceneToLoad = descriptions.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>The oldest active object of that name.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var candidate in objects)
        {
            if (candidate.Name == name && candidate.IsLive)
                return candidate;
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for an object that the scene is bound to hold.</summary>
    public SceneObject Get(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene \"{Current}\" has no object \"{name}\".");

    public List<SceneObject> FindTagged(string tag) => objects.FindAll(candidate => candidate.Tag == tag && candidate.IsLive);

    /// <summary>Copies a template into the scene, at a world pose or else at its own, and runs its creation steps.</summary>
    public SceneObject Create(
        Func<SceneObject> template, Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = template();
        parent?.With(copy);
        if (position is not null)
            copy.Position = position.Value;
        if (rotation is not null)
            copy.Rotation = rotation.Value;
        Add([copy]);
        return copy;
    }

    /// <summary>Removes an object and its children at the end of the frame.</summary>
    public void Remove(SceneObject target) => toRemove.Add(target);

    /// <summary>Lets a root object outlive scene loads. A child persists with its root.</summary>
    public static void MakePersistent(SceneObject target) => target.IsPersistent = true;

    internal void StartNewComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.HasStarted || !component.SceneObject.IsLive || IsMarkedForRemoval(component.SceneObject))
                continue;
            component.HasStarted = true;
            component.OnStart();
        }
    }

    internal void Update() => ForEachRunning(component => component.OnUpdate());

    internal void Animate() => ForEachRunning(component => component.OnAnimate());

    internal void FinishFrame()
    {
        if (sceneToLoad is not null)
            toRemove.UnionWith(objects.Where(candidate => candidate.Parent is null && !candidate.IsPersistent));
        CarryOutRemovals();

        if (sceneToLoad is null)
            return;
        (Current, sceneToLoad) = (sceneToLoad, null);
        Add([.. descriptions[Current]()]);

        // The host draws next, and must not see a scene that has not set itself up.
        StartNewComponents();
        Animate();
        CarryOutRemovals();
    }

    private void ForEachRunning(Action<Component> step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { HasStarted: true, SceneObject.IsLive: true } component)
                step(component);
        }
    }

    private void Add(SceneObject[] roots)
    {
        var newObjects = roots.SelectMany(root => root.Hierarchy()).ToList();
        var newComponents = newObjects.SelectMany(added => added.Components).ToList();
        objects.AddRange(newObjects);
        components.AddRange(newComponents);
        foreach (var component in newComponents)
            component.OnCreate();
    }

    private bool IsMarkedForRemoval(SceneObject? target) =>
        target is not null && (toRemove.Contains(target) || IsMarkedForRemoval(target.Parent));

    private void CarryOutRemovals()
    {
        if (toRemove.Count == 0)
            return;

        foreach (var target in toRemove)
            target.Detach();
        toRemove.Clear();

        foreach (var component in components.Where(component => component.SceneObject.IsRemoved))
            component.OnRemove();
        components.RemoveAll(component => component.SceneObject.IsRemoved);
        objects.RemoveAll(target => target.IsRemoved);
    }
}
