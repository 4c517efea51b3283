namespace Tamsel.Content;

/// <summary>The six monsters of the fairground. All but the purple one are figures with the usual states.</summary>
public static class RainbowMonsters
{
    public static SceneObject Blue() => FigureModels.Of("Blue", FridgeMonster.Look, MonsterParts.Motions);

    public static SceneObject Green() => FigureModels.Of("Green", CactusMonster.Look, CactusMonster.Motions);

    public static SceneObject Yellow() => FigureModels.Of("Yellow", DuckMonster.Look, DuckMonster.Motions);

    public static SceneObject Red() => FigureModels.Of("Red", BullMonster.Look, MonsterParts.Motions);

    public static SceneObject Orange() => FigureModels.Of("Orange", WheelMonster.Look, WheelMonster.Motions);

    /// <summary>Its origin is on the water. See <see cref="PondMonster"/> for the names of its parts.</summary>
    public static SceneObject Purple(float reach = PondMonster.UsualReach) => PondMonster.Build(reach);
}
