namespace Tamsel.Engine;

/// <summary>A named store of reusable objects. It belongs to its scene, and so do its instances.</summary>
public sealed class Pool(string name) : Component
{
    // Forgotten with each scene, whose pools would otherwise live on here until their names were asked for again.
    private static readonly PerRun<Dictionary<string, Pool>> Known = new(() =>
    {
        Dictionary<string, Pool> known = [];
        Scenes.Unloaded += known.Clear;
        return known;
    });

    private readonly Dictionary<string, Template> _templates = [];
    private readonly Dictionary<Template, Stack<PooledObject>> _idle = [];

    public string Name => name;

    /// <summary>The scene's pool of that name, also while the scene is still being created.</summary>
    public static Pool Named(string name)
    {
        if (Known.Value.TryGetValue(name, out var known) && !known.IsDestroyed)
            return known;

        return Known.Value[name] = Search(name);
    }

    /// <summary>Makes a template known by its name, with some instances made ahead of play.</summary>
    public Pool Holding(Template template, int stock = 0)
    {
        _templates[template.Name] = template;
        for (int i = 0; i < stock; i++)
            IdleOf(template).Push(Make(template));

        return this;
    }

    public SceneObject Spawn(string templateName, Vector3 position, Quaternion rotation) =>
        _templates.TryGetValue(templateName, out var template)
            ? Spawn(template, position, rotation)
            : throw new InvalidOperationException($"The pool \"{name}\" holds no template \"{templateName}\".");

    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var member = Take(template);
        member.Begin(position, rotation);
        return member.Owner;
    }

    /// <summary>Takes an instance back after some seconds of game time, or at once.</summary>
    public void Despawn(SceneObject instance, float delay = 0)
    {
        var member = instance.Require<PooledObject>();
        if (delay > 0)
            member.ReturnAfter(delay);
        else
            member.Return();
    }

    internal void TakeBack(PooledObject member, Template template)
    {
        if (member.Owner.Parent != Owner)
            Owner.AddChild(member.Owner);

        IdleOf(template).Push(member);
    }

    private static Pool Search(string name) =>
        Scenes.FindAll<Pool>().Find(pool => pool.Name == name)
        ?? throw new InvalidOperationException($"The scene {Scenes.ActiveName} has no pool named \"{name}\".");

    private Stack<PooledObject> IdleOf(Template template)
    {
        if (!_idle.TryGetValue(template, out var idle))
            _idle[template] = idle = [];

        return idle;
    }

    private PooledObject Take(Template template)
    {
        while (IdleOf(template).TryPop(out var idle))
        {
            if (!idle.IsDestroyed)
                return idle;
        }

        return Make(template);
    }

    private PooledObject Make(Template template)
    {
        var instance = Owner.AddChild(template.Build().Hidden());
        return instance.Add(new PooledObject(this, template, instance));
    }
}
