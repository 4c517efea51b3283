namespace Tamsel;

/// <summary>The base of the games' components: remembers where its object stood when it was created.</summary>
public class MonoBase : Component
{
    public Transform trans = null!;
    public Vector3 BeginPosition;
    public Vector3 BeginLocalPosition;
    public Vector3 BeginScale;

    public void SetActive(bool status) => Owner.SetActive(status);

    public void ResetPositionToBegin() => trans.Position = BeginPosition;

    public void ResetLocalPositionToBegin() => trans.LocalPosition = BeginLocalPosition;

    public void ResetScale() => trans.LocalScale = BeginScale;

    protected override void OnCreate()
    {
        trans = Transform;
        BeginPosition = trans.Position;
        BeginLocalPosition = trans.LocalPosition;
        BeginScale = trans.LocalScale;
    }
}
