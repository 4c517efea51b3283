namespace Tamsel.Driver;

/// <summary>Takes pictures of the running game with the real renderer.</summary>
public interface ITourCamera
{
    /// <summary>Saves what the player sees now, at the size of <see cref="Screen"/>, as name.png.</summary>
    void Shoot(string name);

    /// <summary>Saves the world from another place, without fog or interface: an overview of a level.</summary>
    void ShootFrom(string name, Viewpoint viewpoint);
}
