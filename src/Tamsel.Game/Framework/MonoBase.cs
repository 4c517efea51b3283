/*
 * Records the object's transform and starting placement once, in OnCreate, for the reset methods
 * to restore later. The contact handlers do nothing, so a subclass overrides just those it needs.
 */
namespace Tamsel;

/// <summary>The base of the games' components: hears contacts, and remembers where its object first stood.</summary>
public class MonoBase : Component, IContactListener, ITrigger2DListener
{
    public Transform trans = null!;
    public Vector3 BeginPosition;
    public Vector3 BeginLocalPosition;
    public Vector3 BeginScale;

    public void SetActive(bool status) => Owner.SetActive(status);

    /// <summary>
    /// Restores the world position, even if the parent has moved since. ResetLocalPositionToBegin
    /// restores the place relative to the parent instead.
    /// </summary>
    public void ResetPositionToBegin() => trans.Position = BeginPosition;

    public void ResetLocalPositionToBegin() => trans.LocalPosition = BeginLocalPosition;

    public void ResetScale() => trans.LocalScale = BeginScale;

    public virtual void OnTriggerEnter2D(UiTrigger other) { }

    public virtual void OnTriggerExit2D(UiTrigger other) { }

    public virtual void OnCollisionEnter2D(UiTrigger other) { }

    public virtual void OnCollisionExit2D(UiTrigger other) { }

    public virtual void OnCollisionEnter(Collision collision) { }

    public virtual void OnCollisionExit(Collision collision) { }

    public virtual void OnTriggerEnter(Collider other) { }

    public virtual void OnTriggerExit(Collider other) { }

    public virtual void OnTriggerStay(Collider other) { }

    /// <summary>
    /// An override must call this one before using trans, which is null until then.
    /// </summary>
    protected override void OnCreate()
    {
        trans = Transform;
        BeginPosition = trans.Position;
        BeginLocalPosition = trans.LocalPosition;
        BeginScale = trans.LocalScale;
    }
}
