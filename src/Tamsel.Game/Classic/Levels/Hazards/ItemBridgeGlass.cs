/*
 * Uses the body's IsKinematic as its state: Drop frees a kinematic pane to fall and hides it 2
 * seconds later, and ResetDrop holds it in place again.
 */
namespace Tamsel.Classic;

/// <summary>A pane of a glass bridge, which may be one that breaks.</summary>
public sealed class ItemBridgeGlass() : HeroContact(ContactKinds.Collision)
{
    private const float FallTime = 2;

    public bool IsDrop;

    private RigidBody _rigid = null!;

    public void Drop()
    {
        // A pane already falling is left alone, so further contacts don't repeat the sounds.
        if (!_rigid.IsKinematic)
            return;

        _rigid.IsKinematic = false;
        SoundUtils.GlassBreak();
        SoundUtils.WhatThe();
        this.After(FallTime, () => SetActive(false));
    }

    public void ResetDrop()
    {
        _rigid.IsKinematic = true;
        ResetLocalPositionToBegin();
        trans.LocalRotation = Quaternion.Identity;
    }

    protected override void OnStart() => _rigid = Require<RigidBody>();

    protected override void OnHeroContact()
    {
        if (IsDrop)
            Drop();
    }
}
