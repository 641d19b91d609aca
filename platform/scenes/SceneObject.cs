using System.Reflection;

namespace StockStill.Platform;

/// <summary>A node of the scene: a name, a place in the hierarchy and the components that give it behaviour.</summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLiveness();
        }
    } = true;

    /// <summary>Active, under active parents, and not removed.</summary>
    public bool IsLive { get; private set; } = true;

    public bool IsRemoved { get; private set; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    internal bool IsPersistent { get; set; }

    /// <summary>Adds children while the object is being described. In a running scene, use <see cref="Scenes.Create"/>.</summary>
    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.Parent = this;
            children.Add(child);
            child.RefreshLiveness();
            child.ForgetWorldPose();
        }

        return this;
    }

    /// <summary>Attaches components while the object is being described.</summary>
    public SceneObject With(params ReadOnlySpan<Component> newComponents)
    {
        foreach (var component in newComponents)
        {
            component.SceneObject = this;
            components.Add(component);
        }

        return this;
    }

    public T? Find<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>() where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"The object \"{Name}\" has no {typeof(T).Name}.");

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Hierarchy() => children.SelectMany(child => child.Hierarchy()).Prepend(this);

    /// <summary>Calls the operation of that name, without arguments, on every component here that has one.</summary>
    public void SendMessage(string operation)
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var handled = false;
        foreach (var component in components)
        {
            if (component.GetType().GetMethod(operation, AnyAccess, Type.EmptyTypes) is not { } method)
                continue;
            method.CreateDelegate<Action>(component)();
            handled = true;
        }

        if (!handled)
            Engine.Current.Host.LogError($"No component of \"{Name}\" handles the message \"{operation}\".");
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        foreach (var removed in Hierarchy())
        {
            removed.IsRemoved = true;
            removed.IsLive = false;
        }
    }

    private void RefreshLiveness()
    {
        IsLive = Active && !IsRemoved && (Parent?.IsLive ?? true);
        foreach (var child in children)
            child.RefreshLiveness();
    }
}
