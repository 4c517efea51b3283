/*
 * Builds a scene of shelves, stands the given models on them and photographs the whole from a
 * distance worked out to fit. Posed is the companion for still figures: it fixes a model in one
 * pose before it is handed over.
 */
using Tamsel.Content;
using Tamsel.Driver;

namespace Tamsel.Tour;

/// <summary>Stands models on shelves and photographs them.</summary>
internal static class Showroom
{
    private const float Lens = 20;
    private const float RowRise = 1.12f;

    /// <param name="cell">The width and height that each model is given.</param>
    /// <param name="seconds">How long the scene runs before the picture is taken.</param>
    public static void Shoot(
        ITourCamera camera, string name, IEnumerable<SceneObject> models, int columns, Vector2 cell, float yaw = 200,
        float seconds = 0.3f)
    {
        using var game = new GameDriver(GameKind.Main);
        game.Open(root =>
        {
            Stage.World.Sky = Skies.Day with { FogStart = 150, FogEnd = 200 };
            // Lazy sequences are run here, so their models are built while the scene is being
            // opened.
            var rows = models.Chunk(columns).ToList();
            var shelves = new Scenery();
            for (int row = 0; row < rows.Count; row++)
            {
                // The first row goes on top: with three rows and a cell height of 2, the shelves
                // are at 4.48, 2.24 and 0.
                var shelf = new Vector3(0, (rows.Count - 1 - row) * cell.Y * RowRise, 0);
                shelves.Box(shelf - Vector3.UnitY * 0.06f, new(columns * cell.X, 0.12f, cell.X * 0.7f),
                    Palette.Soil.Topped(Palette.Grass, Surface.Turf));
                // Each row is centred by its own length, so four models stand at -1.5, -0.5, 0.5
                // and 1.5 cells, and a short last row stays in the middle.
                for (int i = 0; i < rows[row].Length; i++)
                    root.AddChild(rows[row][i].Placed(shelf + Vector3.UnitX * cell.X * (i - (rows[row].Length - 1) / 2f), yaw));
            }

            shelves.AddTo(root);
            float height = rows.Count * cell.Y * RowRise;
            // The width is turned into the height it needs at the window's shape; 16 wide in a
            // 16:9 window counts as 9. The larger demand decides.
            float span = MathF.Max(height, columns * cell.X * Screen.Size.Y / Screen.Size.X);
            // Half the span plus a small margin, over the tangent of half the lens angle: a span
            // of 10 gives 5.3 / tan 10°, about 30.
            float distance = span * 0.53f / MathF.Tan(Lens / 2 * Maths.ToRadians);
            var middle = new Vector3(0, height * 0.46f, 0);
            var eye = root.AddChild("Camera", middle + new Vector3(0, 0.16f, -1) * distance);
            eye.Add(new Camera { FieldOfView = Lens }).Transform.LookAt(middle);
        });
        game.Wait(seconds);
        camera.Shoot(name);
    }

    /// <summary>Freezes a figure at one moment of one of its states.</summary>
    public static SceneObject Posed(this SceneObject model, string state, float phase)
    {
        var animator = model.Require<Animator>();
        // Switched off so that the animator doesn't play on over the pose while the scene runs.
        animator.Enabled = false;
        animator.Figure.Strike(animator.Controller.ClipOf(state).Motion, phase);
        return model;
    }
}
