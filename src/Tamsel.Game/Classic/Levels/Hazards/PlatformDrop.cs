/*
 * Reacts to a touch by switching off its colliders and objects together, as Type tells: None
 * leaves them, Drop hides them, and DropAndBack restores them after TimeBack.
 */
namespace Tamsel.Classic;

/// <summary>A platform that goes when it is stepped on, for a while or for good.</summary>
public sealed class PlatformDrop() : HeroContact(ContactKinds.Collision)
{
    public PlatformType Type;
    public float TimeBack;
    public List<BoxCollider> BoxList = [];
    public List<SceneObject> PlatformList = [];

    private bool _isAction;

    public void HidePlatform() => SetPresent(false);

    protected override void OnHeroContact()
    {
        if (_isAction)
            return;

        // Bars further touches; only ComeBack lifts it, so the other types react just once.
        _isAction = true;
        if (Type != PlatformType.None)
            HidePlatform();

        if (Type == PlatformType.DropAndBack)
            this.After(TimeBack, ComeBack);
    }

    private void ComeBack()
    {
        SetPresent(true);
        _isAction = false;
    }

    private void SetPresent(bool isPresent)
    {
        foreach (var box in BoxList)
            box.Enabled = isPresent;

        PlatformList.SetActive(isPresent);
    }
}
