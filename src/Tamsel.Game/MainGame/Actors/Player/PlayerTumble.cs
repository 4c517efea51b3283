namespace Tamsel.MainGame;

/// <summary>Lets the player's figure fall over when it is killed, and stands it up again when it is reborn.</summary>
public sealed class PlayerTumble : MonoBase
{
    public BodyMarker Marker = null!;
    public Animator Anim = null!;

    private bool _isDown;

    protected override void OnUpdate()
    {
        if (_isDown == Marker.IsDeath)
            return;

        _isDown = Marker.IsDeath;
        Anim.Play(_isDown ? "Die" : "Grounded");
    }
}
