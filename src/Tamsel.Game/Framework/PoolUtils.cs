/*
 * Offers shortcuts over named pools, one set for the general pool and one for sounds, which all
 * end in SpawnByKey or DespawnByKey. Nothing here records which pool an object came from, so the
 * caller must give it back with the matching method. Objects put on the temporary list are given
 * back together by ClearTemp, and SpawnInstantiate bypasses the pools altogether.
 */
namespace Tamsel;

/// <summary>Takes objects from the scene's pools and gives them back.</summary>
public static class PoolUtils
{
    /// <summary>The general pool: effects, coins, bullets and floating texts.</summary>
    public const string POOL_KEY = "Pools";

    public const string POOL_SOUND_KEY = "Pool_Sound";

    private static readonly PerRun<List<Transform>> Temporary = new(() => []);

    /// <summary>The objects that the next <see cref="ClearTemp"/> gives back.</summary>
    public static List<Transform> PoolSpawnTempList => Temporary.Value;

    public static Transform Spawn(string prefapName, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_KEY, prefapName, position, rotation);

    public static Transform Spawn(Template prefap, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_KEY, prefap, position, rotation);

    /// <summary>
    /// Returns the spawned object's T in place of its transform, which spares the caller a lookup.
    /// </summary>
    public static T Spawn<T>(string prefapName, Vector3 position, Quaternion rotation) where T : class =>
        SpawnByKey<T>(POOL_KEY, prefapName, position, rotation);

    public static T Spawn<T>(Template prefap, Vector3 position, Quaternion rotation) where T : class =>
        SpawnByKey<T>(POOL_KEY, prefap, position, rotation);

    /// <summary>
    /// With the default time of 0 the object goes back at once.
    /// </summary>
    public static void Despawn(Transform transform, float time = 0) => DespawnByKey(POOL_KEY, transform, time);

    public static Transform SpawnSound(string prefapName, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_SOUND_KEY, prefapName, position, rotation);

    public static Transform SpawnSound(Template prefap, Vector3 position, Quaternion rotation) =>
        SpawnByKey(POOL_SOUND_KEY, prefap, position, rotation);

    public static T SpawnSound<T>(string prefapName, Vector3 position, Quaternion rotation) where T : class =>
        SpawnByKey<T>(POOL_SOUND_KEY, prefapName, position, rotation);

    public static T SpawnSound<T>(Template prefap, Vector3 position, Quaternion rotation) where T : class =>
        SpawnByKey<T>(POOL_SOUND_KEY, prefap, position, rotation);

    /// <summary>
    /// Sounds need this one, because Despawn would hand them to the general pool.
    /// </summary>
    public static void DespawnSound(Transform transform, float time = 0) => DespawnByKey(POOL_SOUND_KEY, transform, time);

    public static Transform SpawnByKey(string key, string prefapName, Vector3 position, Quaternion rotation) =>
        Pool.Named(key).Spawn(prefapName, position, rotation).Transform;

    public static Transform SpawnByKey(string key, Template prefap, Vector3 position, Quaternion rotation) =>
        Pool.Named(key).Spawn(prefap, position, rotation).Transform;

    /// <summary>
    /// The class constraint also admits interfaces, so a caller can ask for a role and not a
    /// concrete component.
    /// </summary>
    public static T SpawnByKey<T>(string key, string prefapName, Vector3 position, Quaternion rotation) where T : class =>
        Pool.Named(key).Spawn(prefapName, position, rotation).Require<T>();

    public static T SpawnByKey<T>(string key, Template prefap, Vector3 position, Quaternion rotation) where T : class =>
        Pool.Named(key).Spawn(prefap, position, rotation).Require<T>();

    /// <summary>Gives an object back, at once or after some seconds. One that is switched off or gone is left alone.</summary>
    public static void DespawnByKey(string key, Transform transform, float time = 0)
    {
        // The pattern also fails when the owner is null, but the transform itself must not be
        // null. The state is tested when the call is made, not when the delay ends.
        if (transform.Owner is { IsActive: true, IsDestroyed: false } instance)
            Pool.Named(key).Despawn(instance, time);
    }

    /// <summary>Makes an instance that belongs to no pool. With a duration, it is destroyed that many seconds later.</summary>
    public static SceneObject SpawnInstantiate(Template prefap, Vector3 position, Quaternion rotation, float duration = 0)
    {
        var instance = prefap.Instantiate(position, rotation);
        // The added component serves only to run the delayed Destroy. With a duration of 0 or
        // less, the instance stays until something else destroys it.
        if (duration > 0)
            instance.Add<MonoBase>().After(duration, instance.Destroy);

        return instance;
    }

    /// <summary>
    /// Takes objects of the general pool only, since ClearTemp returns them there. Duplicates are
    /// not filtered out.
    /// </summary>
    public static void AddTemp(Transform t) => PoolSpawnTempList.Add(t);

    public static void ClearTemp()
    {
        // The list must not change during this loop, or the enumerator throws. It is emptied only
        // after every object has been handed back.
        foreach (var transform in PoolSpawnTempList)
            Despawn(transform);

        PoolSpawnTempList.Clear();
    }
}
