/*
 * Hangs a hidden blaster on a holder, gives it sight, muzzle flash and sound, and enters it in the
 * hero's GunList.
 */
using Tamsel.Classic;

namespace Tamsel.Content;

/// <summary>The blaster that each of the hero's rigs carries, hidden until a level hands it out.</summary>
internal static class HeroGun
{
    private const float Range = 9;
    private const float Spread = 84;
    private const float SecondsPerShot = 0.4f;

    /// <summary>
    /// The barrel points along +Z. The body is 0.55 deep around zero, so its back is at -0.275,
    /// where the glowing disc sits; change the two together.
    /// </summary>
    private static Mesh Blaster => Meshes.Cached("hero blaster", mesh => mesh
        .Box(default, new(0.24f, 0.26f, 0.55f), Palette.Purple, bevel: 0.05f)
        .Prism(new(0, 0.02f, 0.25f), 0.08f, 0.3f, Palette.Silver, sides: 6, turn: new(90, 0, 0))
        .Cone(new(0, 0.02f, 0.5f), 0.09f, 0.16f, Palette.Yellow, top: 0.17f, sides: 6, turn: new(90, 0, 0))
        .Box(new(0, 0, 0.1f), new(0.27f, 0.29f, 0.08f), Palette.Yellow, bevel: 0.04f)
        .Disc(new(0, 0, -0.275f), 0.065f, Palette.Aurora.Glowing(), Faces.Back)
        .Taper(new(0, 0.12f, -0.1f), new(0.05f, 0.12f, 0.26f), new(0.03f, 0.08f), Palette.Pink, new(0, -0.08f))
        .Box(new(0, -0.2f, -0.12f), new(0.12f, 0.24f, 0.14f), Palette.Navy, turn: new(15, 0, 0)));

    public static SceneObject AddTo(SteveController hero, SceneObject holder, Vector3 place, float scale)
    {
        var gun = holder.AddMesh("Gun", Blaster).Placed(place, scale: scale).Hidden();
        // The arguments run first, so the sensor, flash and audio source are already on the object
        // when Gun is added. EyeHeight is 0 because the sensor sits on the gun itself.
        gun.Add(new Gun
        {
            Sight = gun.Add(new SightSensor { Range = Range, Angle = Spread, EyeHeight = 0, Mask = Layers.Enemy }),
            FireRate = SecondsPerShot,
            MuzzleFlash = gun.AddEffect(Effects.MuzzleFlash, new Vector3(0, 0, 0.7f), waits: true),
            Source = gun.Add<AudioSource>(),
            Clip = SoundBank.Clip("sfx_gun"),
        });
        hero.GunList.Add(gun);
        return gun;
    }
}
