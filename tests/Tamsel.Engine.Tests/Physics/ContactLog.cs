/*
 * Turns contact callbacks into strings such as "enter Hero", in the order they arrive, so tests
 * can compare whole lists. Stays are only counted, and Entered runs after its entry is written, so
 * it may remove the owner.
 */
namespace Tamsel.Engine.Tests;

/// <summary>Writes down the contacts of its object.</summary>
public sealed class ContactLog : Component, IContactListener
{
    public Action? Entered;

    public List<string> Heard { get; } = [];

    public int Stays { get; private set; }

    public void OnCollisionEnter(Collision collision) => Heard.Add($"hit {collision.Other.Owner.Name}");

    public void OnCollisionExit(Collision collision) => Heard.Add($"left {collision.Other.Owner.Name}");

    public void OnTriggerEnter(Collider other)
    {
        Heard.Add($"enter {other.Owner.Name}");
        Entered?.Invoke();
    }

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Owner.Name}");

    public void OnTriggerStay(Collider other) => Stays++;
}
