namespace Tamsel.Content;

/// <summary>Pieces that only the meadow's levels use.</summary>
public static class MeadowSections
{
    /// <summary>Stands a prop in the sea, in the measures of the last floor.</summary>
    public static Course InSea(this Course course, CourseProp prop, float x, float z, float yaw = 0, float scale = 1) =>
        course.Prop(prop, x, z, yaw, scale, y: course.SeaLevel - course.Last.Middle.Position.Y);

    /// <summary>A windmill on the last floor, with its sails toward the near edge.</summary>
    /// <param name="axle">How far the sails stand out from the tower's axis.</param>
    /// <param name="isDeadly">Its sails sweep across the way.</param>
    public static Course Windmill(this Course course, float radius, float height, float reach, float axle, bool isDeadly = false)
    {
        const int sails = 4;
        var hub = course.Put("Sails", 0, -axle, height - 1).Spinning(13, axis: Vector3.UnitZ).Showing(mesh => mesh
            .Prism(new(0, 0, -0.4f), radius * 0.11f, axle, Palette.WoodDark, sides: 6, turn: new(90, 0, 0))
            .Ball(new(0, 0, -0.3f), radius * 0.22f, Palette.Gold, sides: 6));
        var cloth = Meshes.Of(mesh => MeadowBuildings.Sail(mesh, reach, isDeadly ? Palette.Danger.Glowing(0.35f) : Palette.Blue));
        for (int i = 0; i < sails; i++)
        {
            var sail = hub.AddMesh("Sail", cloth);
            sail.Transform.LocalRotation = Maths.Euler(0, 0, 360f * i / sails);
            if (isDeadly)
                sail.Deadly(Vector3.UnitY * (reach * 0.3f), new Vector3(reach * 0.14f, reach * 0.67f, 0.1f));
        }

        return course.Prop(MeadowBuildings.MillTower(radius, height), 0, 0);
    }
}
