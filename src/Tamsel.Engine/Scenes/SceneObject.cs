using System.Runtime.InteropServices;

namespace Tamsel.Engine;

/// <summary>A named node of the scene tree that holds components. It sleeps until it is put into the scene.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];

    // Replaced on every change, so that a component may add or remove another while they are being called.
    private Component[] _components = [];
    private bool _isActive = true;
    private bool _isRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Layers Layer { get; set; } = Layers.Default;

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public ReadOnlySpan<SceneObject> Children => CollectionsMarshal.AsSpan(_children);

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The object's own switch.</summary>
    public bool IsActive => _isActive;

    /// <summary>True while the object is in the scene and it and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool HasHadRoutines { get; set; }

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components = [.. _components, component];
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, Vector3 position = default)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = position;
        return AddChild(child);
    }

    /// <summary>Takes an object as the last child. It keeps its local placement, and wakes if this object is awake.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        child.Transform.Invalidate();
        child.Refresh();
        return child;
    }

    /// <summary>Moves the object under another, or under the scene's root, without moving it in the world.</summary>
    public void Reparent(SceneObject? parent)
    {
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        parent ??= Scenes.Root;
        parent.AddChild(this);
        Transform.Place(position, rotation);
        Transform.LocalScale = scale / parent.Transform.Scale;
    }

    public void SetActive(bool isActive)
    {
        if (_isActive == isActive)
            return;

        _isActive = isActive;
        Refresh();
    }

    /// <summary>Switches the object off and hands it back, for building things that start hidden.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Removes the object and all below it at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        foreach (var component in _components)
            component.Destroy();

        foreach (var child in _children.ToArray())
            child.Destroy();

        Parent?._children.Remove(this);
    }

    public override string ToString() => Path;

    internal void WakeAsRoot()
    {
        _isRoot = true;
        Refresh();
    }

    internal void Forget(Component component)
    {
        if (!IsDestroyed)
            _components = Array.FindAll(_components, other => other != component);
    }

    // The whole branch learns its new state before any component hears of it, so lookups made in a hook see all of it.
    private void Refresh()
    {
        if (MarkBranch())
            SyncBranch();
    }

    private bool MarkBranch()
    {
        bool isActiveInScene = _isActive && !IsDestroyed && (Parent?.IsActiveInScene ?? _isRoot);
        if (isActiveInScene == IsActiveInScene)
            return false;

        IsActiveInScene = isActiveInScene;
        if (!isActiveInScene && HasHadRoutines)
        {
            HasHadRoutines = false;
            foreach (var component in _components)
                component.StopAllRoutines();
        }

        foreach (var child in _children)
            child.MarkBranch();

        return true;
    }

    private void SyncBranch()
    {
        foreach (var component in _components)
            component.Sync();

        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.SyncBranch();

            // A hook took a child away and the rest moved up. Syncing twice is harmless, so start over.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
