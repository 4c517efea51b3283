namespace Tamsel.Classic;

/// <summary>Lets a hero who looks ahead know how near the chaser is: it thuds ever louder, and its picture closes in.</summary>
public sealed class ChaserDread : MonoBase
{
    private const string Thud = "sfx_green_footstep";
    private const float Beat = 0.45f;
    private const float Near = 3;
    private const float Far = 40;
    private const float FaintestThud = 0.15f;
    private const float Swell = 0.3f;
    private const float BodyReach = 2;

    private static readonly Material SeeThrough = new(Color.White.WithAlpha(0.3f));

    public SplineFollower Follow = null!;
    public Figure Body = null!;
    public ParticleSystem Rubble = null!;
    public SceneObject Panel = null!;
    public Transform Picture = null!;
    public Image Trail = null!;

    /// <summary>Where the picture is when the chaser is far behind, and when it is upon the hero.</summary>
    public (Vector3 Far, Vector3 Near) Places;

    private float _toBeat;

    protected override void OnUpdate()
    {
        bool isChasing = Follow.IsFollowing && Follow.Distance < Follow.Curve.Length;
        var hero = SteveController.Instance.Body.Position;
        Panel.SetActive(isChasing);
        Body.Material = isChasing && Hides(hero) ? SeeThrough : Material.Plain;
        if (!isChasing)
            return;

        float nearness = Maths.Progress(Far, Near, Vector3.Distance(Transform.Position, hero));
        if ((_toBeat -= Clock.Delta) <= 0)
        {
            _toBeat += Beat;
            Rubble.Play();
            SoundManager.Current?.PlaySound(Thud, float.Lerp(FaintestThud, 1, nearness * nearness));
        }

        Trail.FillAmount = nearness;
        Picture.LocalPosition = Vector3.Lerp(Places.Far, Places.Near, nearness);
        Picture.LocalScale = new Vector3(1 + Swell * nearness * _toBeat / Beat);
    }

    // It is as tall as the camera is high, and would blind the hero just when every step counts.
    private bool Hides(Vector3 hero)
    {
        Vector3 eye = Camera.Main?.Transform.Position ?? hero, sight = (hero - eye).Flat();
        var nearest = Maths.MoveTowards(eye, eye + sight, MathF.Max(0, Vector3.Dot(Transform.Position - eye, sight.Normalized())));
        return (nearest - Transform.Position).Flat().Length() < BodyReach;
    }
}
