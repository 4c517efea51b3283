/*
 * Lays out animations as contact strips, one row for each figure and state. The local Shoot turns
 * each row into a run of frozen figures, using Posed to hold each at its phase, and passes them on
 * as a grid with as many columns as there are moments.
 */
using Tamsel.Classic;
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Animations as strips: a row for each, its moments from left to right.</summary>
internal sealed class MotionsStop : ITourStop
{
    /// <summary>
    /// Must stay above 1, since the phase is divided by Moments - 1.
    /// </summary>
    private const int Moments = 8;

    public string Name => "models-motion";

    public void Visit(ITourCamera camera)
    {
        void Shoot(string name, Vector2 cell, params (Func<SceneObject> Build, string State)[] rows)
        {
            // Posed changes the figure it is given, so each cell builds its own. Phases run 0,
            // 1/7, 2/7 and so on up to exactly 1.
            var strips = rows.SelectMany(row =>
                Enumerable.Range(0, Moments).Select(i => row.Build().Posed(row.State, i / (Moments - 1f))));
            LineUp.Shoot(camera, $"{Name}-{name}", strips, Moments, cell, yaw: 125);
        }

        static SceneObject Scout() => Characters.Build(GameEnum.MonsterType.Steve);
        Shoot("hero", new(2.4f, 2.7f), (Scout, "Run"), (Scout, "Jump"), (Scout, "Attack"), (Scout, "Die"));
        Shoot("letter-monsters", new(4.2f, 4.6f), (() => LetterMonsters.Build(0), "Run"), (() => LetterMonsters.Build(2), "Attack"),
            (() => Foes.Brute(0), "Attack"), (() => Foes.Brute(1), "Die"));
        Shoot("rainbow-monsters", new(4.2f, 4.6f), (RainbowMonsters.Blue, "Attack"), (RainbowMonsters.Yellow, "Run"),
            (RainbowMonsters.Red, "Run"), (RainbowMonsters.Orange, "Run"));
        Shoot("dragon", new(10, 12), (Aloft, "Idle"), (Aloft, "Attack"), (Aloft, "Die"));
    }

    /// <summary>
    /// Raises the model inside the figure by 6.4 and leaves the position of the returned object
    /// alone.
    /// </summary>
    private static SceneObject Aloft()
    {
        var dragon = Dragon.Build();
        dragon.Require<Figure>().Model.Transform.LocalPosition = Vector3.UnitY * 6.4f;
        return dragon;
    }
}
