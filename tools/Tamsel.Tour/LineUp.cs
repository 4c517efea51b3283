using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Stands models in rows on steps, as for a class photograph.</summary>
internal static class LineUp
{
    // Any narrower, and the camera would stand beyond the distance at which particles are drawn.
    private const float FieldOfView = 20;

    /// <param name="cell">The width and height of the room that each model gets.</param>
    /// <param name="yaw">Which way the models face; 180 is straight at the camera.</param>
    /// <param name="seconds">How long the scene runs before the picture is taken.</param>
    public static void Shoot(
        ITourCamera camera, string name, IEnumerable<SceneObject> models, int columns, Vector2 cell,
        float yaw = 160, float seconds = 0.4f)
    {
        var rows = models.Chunk(columns).ToList();
        using var game = new GameDriver(GameKind.Main).Open(root =>
        {
            Stage.World.Sky = new Sky { FogStart = 300, FogEnd = 400 };
            var steps = new Scenery();
            foreach (var (index, row) in rows.Index())
            {
                var floor = new Vector3(0, cell.Y, cell.X) * (rows.Count - 1 - index);
                var paint = Palette.SkyBlue.Footed().Topped(Palette.Cream, Surface.Checker);
                steps.Block(floor - Vector3.UnitY * cell.Y, new(cell.X * columns * 3, cell.Y, cell.X), paint);
                foreach (var (place, model) in row.Index())
                    root.AddChild(model.Placed(floor + Vector3.UnitX * cell.X * (place - (row.Length - 1) / 2f), yaw));
            }

            steps.AddTo(root);
            float height = 1.12f * MathF.Max(rows.Count * cell.Y, columns * cell.X * Screen.Size.Y / Screen.Size.X);
            var middle = new Vector3(0, rows.Count * cell.Y / 2, (rows.Count - 1) * cell.X / 2);
            var eye = middle + new Vector3(0, 0.2f, -1) * height / 2 / MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
            root.AddChild("Camera", eye).Add(new Camera { FieldOfView = FieldOfView }).Transform.LookAt(middle);
        });

        game.Wait(seconds);
        camera.Shoot(name);
    }

    /// <summary>Freezes a figure at one moment of one of its states.</summary>
    public static SceneObject Posed(this SceneObject model, string state, float phase)
    {
        var animator = model.Require<Animator>();
        animator.Enabled = false;
        animator.Figure.Strike(animator.Controller.ClipOf(state).Motion, phase);
        return model;
    }
}
