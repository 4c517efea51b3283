/*
 * Puts out its fire at the first touch, spawns an explosion where the fire stood and reports
 * through WaterCallback, by which LevelElderDragon counts the fires that are left.
 */
namespace Tamsel.Classic;

/// <summary>A bucket that puts out one of the dragon's fires.</summary>
public sealed class Item_Water() : FirstHeroContact(ContactKinds.Trigger)
{
    private const float ExplosionTime = 1;

    public SceneObject Fire = null!;
    public Template Explosion = null!;
    public Action? WaterCallback;

    protected override void OnFirstContact()
    {
        Fire.SetActive(false);
        PoolUtils.SpawnInstantiate(Explosion, Fire.Transform.Position, Quaternion.Identity, ExplosionTime);
        WaterCallback?.Invoke();
        SoundUtils.Equip();
    }
}
