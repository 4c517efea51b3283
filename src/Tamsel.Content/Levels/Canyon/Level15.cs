/*
 * Lays one level as a single chain of calls on the course: a timber start, a boxcar with a detour
 * to a chest, and then one large fenced street for the gunfight. Positions are measured from the
 * floor laid last, so the shops, fighters and coins must follow the Ground call they belong to.
 * Towards the end, Via and Coins lead the route to the TNT in turn and back to the safe zone in
 * the middle.
 */
using static Tamsel.Content.CanyonProps;
using static Tamsel.Content.FrontierTown;

namespace Tamsel.Content;

/// <summary>
/// Over the train and into town with the gun. The gang comes down the main street; the TNT lies in the back lanes.
/// </summary>
internal static class Level15
{
    /// <summary>
    /// Distance of both shop rows from the middle of the street. The left row has yaw 90 and the
    /// right one -90, so they face each other, and on a floor 40 wide this leaves 10 behind each
    /// row for the back lanes.
    /// </summary>
    private const float Row = 10;

    /// <summary>
    /// The shops at z -8 and 4 leave z -2 open, and the coins at x -9 and 9 lead through there into
    /// the lanes. For the grass, i % 2 * 2 - 1 is -1 for even i and 1 for odd, so 20 tufts fall on
    /// each side.
    /// </summary>
    public static void Lay(Course course) => course
        .Start(8, 8, Canyon.Timber).Bridge(5, 22).Coins(3, x: 4, yaw: 90)
        .Prop(WaterTower, -8.5f, 0).Prop(Crate, -5, 1).Prop(Barrel, -3.6f, 1.5f)
        .Gap(1.5f, rise: 1, side: 8).Boxcar(Palette.Teal, isAcross: true)
        .SideTrip(trip => trip
            .Right(z: 0).Gap(2).Boxcar(Palette.Indigo).Coins(3)
            .Gap(2).Boxcar(Palette.Plum).Chest(0, 1).Locomotive())
        .Gap(2.6f, rise: -1).Ground(52, 40).Arena(withGun: true).Fenced().KeepBare().Ruts(-25.8f, 19).Buzzards(0, 6, 11)

        .Prop(Shop("SALOON", Palette.TentRed, 6.4f), -Row, -16, yaw: 90).Prop(Shop("STORE", Palette.Teal), -Row, -8, yaw: 90)
        .Prop(Shop("HOTEL", Palette.Amber, 7), -Row, 4, yaw: 90).Prop(Shop("POST", Palette.SkyBlue), -Row, 12, yaw: 90)
        .Prop(Shop("JAIL", Palette.Stone), Row, -16, yaw: -90).Prop(Shop("BARBER", Palette.Pink, 6.2f), Row, -8, yaw: -90)
        .Prop(Shop("SMITH", Palette.WoodLight), Row, 4, yaw: -90).Prop(Shop("DINER", Palette.Lilac, 6.4f), Row, 12, yaw: -90)
        .Prop(Shop("BANK", Palette.Verdigris, 7), 0, 22.8f, yaw: 180)
        .Prop(CoveredWagon, 4, -13, yaw: 15).Prop(CoveredWagon, -16.5f, -18, yaw: -30).Prop(WaterTower, 17, 23)
        .Prop(Barrel, -5.6f, -12).Prop(Barrel, -5.4f, 8).Prop(Crate, 5.4f, 8, yaw: 20).Prop(Crate, 18, -12)
        .Prop(Barrel, 18.3f, -10.4f)
        .Prop(Saguaro, -18, 23).Prop(Saguaro, 17.5f, -23).Prop(Saguaro, -8, 23.5f).Prop(PricklyPear, -18.4f, -9)
        .Prop(BarrelCactus, 8, 23)

        .Prop(Crate, -13.4f, 8).Prop(Barrel, -18.6f, 3).Prop(Barrel, -18.4f, 4.3f).Prop(Rubble, -18.3f, 13).Prop(Barrel, 13.3f, 8)
        .Prop(Saguaro, 18.6f, 9).Prop(Crate, -4.8f, 23).Prop(Rubble, 9, -23.5f).Prop(PricklyPear, -8, -23.5f)
        .Repeat(40, i => course.Prop(DryGrass, course.Dice.Range(4f, 19) * (i % 2 * 2 - 1), course.Dice.Range(-25f, 25)))

        .Fighter(-2, 6, speed: 2.4f).Fighter(3, 14, speed: 2)
        .Fighter(-16, 14, speed: 1.7f).Fighter(16, 16, speed: 1.4f)
        .Fighter(-12, 23, speed: 1.1f).Fighter(12, 22, speed: 0.9f)
        .Spawner(0, 12, count: 5, speed: 3.4f)
        .Coins(5, z: -16).Via(0, -2).Coins(3, -9, -2, yaw: 90).Tnt(-16, -2)
        .Coins(4, -16, 8).Via(-16, 18).Tnt(-7, 18)
        .Via(16, 18).Coins(3, 16, 12).Tnt(16, 4)
        .Via(16, -2).Coins(3, 9, -2, yaw: 90).SafeZone(0, -2)
        .Stratify();
}
