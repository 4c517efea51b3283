namespace Tamsel.Classic;

/// <summary>Lets the key H shrink the interface out of sight, for taking pictures.</summary>
public sealed class UI_Marketing : MonoBase
{
    private const float HiddenScale = 0.01f;

    public List<SceneObject> UiHideList = [];
    public List<Image> UiFadeList = [];

    private bool _isHide;

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.H))
            return;

        _isHide = !_isHide;
        foreach (var item in UiHideList)
            item.Transform.LocalScale = new Vector3(_isHide ? HiddenScale : 1);
    }
}
