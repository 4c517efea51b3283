/*
 * Builds test levels from a single template: a flat floor with things set out along Z, which a
 * hero running ahead meets one after the other. ReplaceLevels registers it for the dragon level
 * and for each numbered level, and the small factory methods make the things to hand to it.
 */
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Classic.Tests;

/// <summary>A level for tests: a straight floor with some things in a row, met by running ahead.</summary>
internal static class Lane
{
    /// <summary>
    /// The first thing stands one pitch from the start, so three things lie at Z 3, 6 and 9.
    /// </summary>
    private const float Pitch = 3;

    public static Component Coin(int gold) => new Item_Coin { Type = CoinType.Coin, Amount = gold };

    public static Component Chest() => new Item_Coin { Type = CoinType.Chest, Amount = 300 };

    public static Component Skin(int id) => new Item_Skin { Type = SkinClaimType.Popup, SkinId = id };

    public static Component Eye() => new Item_BlockEye { Level = Constants.MaxLevel };

    public static Component Goal() => new Item_Finish();

    public static Component DeadlyWall() => new Item_AreaDeath();

    /// <summary>Takes the place of every level for the rest of the run.</summary>
    public static void ReplaceLevels(GameType kind, Func<Component[]> things)
    {
        var lane = new Template("Lane", level =>
        {
            level.Add(new LevelMain { GameType = kind });
            level.Add<GameCallback>();
            level.Add(new Item_Start { CharacterPosition = level.AddChild("Start").Transform });
            // Half a unit down and one unit thick, so the top of the floor is at Y 0.
            level.AddChild("Floor", -Vector3.UnitY / 2).Add(new BoxCollider { Size = new Vector3(100, 1, 100) });
            // Called inside the builder, so each level that is built gets components of its own.
            foreach (var (i, thing) in things().Index())
            {
                var place = level.AddChild(thing.GetType().Name, new Vector3(0, 1, (i + 1) * Pitch));
                // Only the deadly wall is solid; the hero runs through the other things.
                place.Add(new BoxCollider { Size = new Vector3(4, 2, 1), IsTrigger = thing is not Item_AreaDeath });
                place.Add(thing);
            }
        });

        Resources.Register("Level_ElderDragon", lane);
        for (int number = 1; number <= Constants.MaxLevel; number++)
            Resources.Register($"Level_{number}", lane);
    }
}
