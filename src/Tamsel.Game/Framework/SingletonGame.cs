namespace Tamsel;

/// <summary>The base of every manager, popup and widget of which a scene holds one.</summary>
public abstract class SingletonGame<T> : MonoBase where T : SingletonGame<T>, new()
{
    private static T? _instance;

    /// <summary>The first active one in the scene, or else an empty one made on the spot.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is null or { IsDestroyed: true })
                _instance = Scenes.Find<T>();

            if (_instance is null)
            {
                _instance = new T();
                Scenes.Root.AddChild("(singleton) " + typeof(T).FullName).Add(_instance);
            }

            return _instance;
        }
    }
}
