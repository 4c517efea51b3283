/*
 * Checks the character's velocity every TimeFootStep seconds and plays the clip when it exceeds
 * 0.1, so the rhythm is the same at a slow walk and a run.
 */
namespace Tamsel.MainGame;

/// <summary>The sound of the player's steps.</summary>
public sealed class PlayerFootStep : MonoBase
{
    private const float SlowestAudibleSpeed = 0.1f;

    public float TimeFootStep;
    public AudioSource Source = null!;
    public AudioClip Clip = null!;
    public Character Character = null!;

    protected override void OnStart() => this.Repeat(nameof(Step), TimeFootStep, TimeFootStep, Step);

    private void Step()
    {
        if (Character.Velocity.Length() > SlowestAudibleSpeed)
            SoundManager.Instance.PlaySoundOneShot(Source, Clip);
    }
}
