namespace Tamsel;

/// <summary>The base of every manager, popup and widget of which a scene holds one.</summary>
public abstract class SingletonGame<T> : MonoBase where T : SingletonGame<T>, new()
{
    // Weak, so that a scene that has been left is not kept alive by the type it no longer needs. A live one holds it.
    private static readonly WeakReference<T?> Found = new(null);

    /// <summary>The first active one in the scene, or else an empty one made on the spot.</summary>
    public static T Instance
    {
        get
        {
            if (Found.TryGetTarget(out var instance) && !instance.IsDestroyed)
                return instance;

            instance = Scenes.Find<T>();
            if (instance is null)
            {
                instance = new T();
                Scenes.Root.AddChild("(singleton) " + typeof(T).FullName).Add(instance);
            }

            Found.SetTarget(instance);
            return instance;
        }
    }
}
