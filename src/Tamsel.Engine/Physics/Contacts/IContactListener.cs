namespace Tamsel.Engine;

/// <summary>A component that hears the contacts of the colliders on its object, or below its rigid body.</summary>
public interface IContactListener
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collision collision);

    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);

    /// <summary>At each physics step while the contact lasts.</summary>
    void OnTriggerStay(Collider other);
}
