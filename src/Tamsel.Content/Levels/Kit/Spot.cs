namespace Tamsel.Content;

/// <summary>A place and a heading: the origin for measures of x to the right, y up and z ahead.</summary>
public readonly record struct Spot(Vector3 Position, float Heading)
{
    public Vector3 ToWorld(Vector3 local) => Position + Maths.Euler(0, Heading, 0).Rotate(local);

    public Vector3 ToLocal(Vector3 world) => Maths.Euler(0, -Heading, 0).Rotate(world - Position);

    public Spot Moved(Vector3 local) => this with { Position = ToWorld(local) };

    public Spot Moved(float x, float y, float z) => Moved(new Vector3(x, y, z));

    public Spot Turned(float degrees) => this with { Heading = Heading + degrees };
}
