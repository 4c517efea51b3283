namespace Tamsel.Engine;

/// <summary>Throws out particles, which then fly on their own and do not follow the object.</summary>
public sealed class ParticleSystem(ParticleStyle style) : Renderer
{
    private const float DrawDistance = 60;

    // Life, size and speed lie between this share of the style's figure and the whole of it.
    private const float LeastShare = 0.55f;

    // There is room for a second burst while the first is still in the air.
    private readonly Particle[] _particles = new Particle[style.Burst * 2 + (int)MathF.Ceiling(style.Rate * style.Life) + 1];
    private Bounds _bounds;
    private float _owed;
    private bool _isEmitting;

    /// <summary>Whether it plays by itself each time it is switched on.</summary>
    public bool PlaysOnEnable = true;

    /// <summary>How many particles are in the air.</summary>
    public int Count { get; private set; }

    /// <summary>Plays every system on its object and below it.</summary>
    public void Play() => PlayBranch(Owner);

    public override void Draw(DrawQueue queue)
    {
        if (Count == 0 || Vector3.Distance(_bounds.Center, queue.Viewpoint.Eye) > DrawDistance || !queue.IsInView(_bounds))
            return;
        foreach (ref readonly var particle in _particles.AsSpan(0, Count))
            particle.Draw(queue, style);
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // A burst that was asked for while it was switched off has missed its moment.
        SetPlaying(PlaysOnEnable);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Count = 0;
        SetPlaying(false);
    }

    // Particles are born here and not in Play, so that an effect may be played first and placed afterwards.
    protected override void OnLateUpdate()
    {
        float seconds = Clock.Delta;
        if (_isEmitting)
            _owed += style.Rate * seconds;
        if (Count == 0 && _owed < 1)
            return;

        float scale = Transform.Scale.Y;
        for (; _owed >= 1; _owed--)
        {
            if (Count < _particles.Length)
                _particles[Count++] = NewParticle(scale);
        }

        Fly(seconds, scale);
    }

    private static void PlayBranch(SceneObject branch)
    {
        foreach (var component in branch.Components)
            (component as ParticleSystem)?.SetPlaying(true);
        foreach (var child in branch.Children)
            PlayBranch(child);
    }

    private void SetPlaying(bool isPlaying) => (_isEmitting, _owed) = (isPlaying, isPlaying ? style.Burst : 0);

    private Particle NewParticle(float scale)
    {
        var dice = Flair.Dice;
        var scatter = dice.InsideUnitSphere().Normalized() * style.Scatter * dice.Range(LeastShare, 1);
        return new Particle
        {
            Position = Transform.ToWorld(style.Origin + dice.InsideUnitSphere() * style.Area),
            Velocity = Transform.Rotation.Rotate(style.Velocity * dice.Range(LeastShare, 1) + scatter) * scale,
            SpinAxis = dice.InsideUnitSphere().Normalized(),
            Color = dice.Pick(style.Colors),
            Size = style.Size * scale * dice.Range(LeastShare, 1),
            Life = style.Life * dice.Range(LeastShare, 1),
        };
    }

    private void Fly(float seconds, float scale)
    {
        float kept = MathF.Exp(-style.Drag * seconds);
        var fall = Vector3.UnitY * (style.Gravity * scale * seconds);
        _bounds = Bounds.Empty;
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * seconds;
            _bounds = _bounds.Including(Bounds.Around(particle.Position, new Vector3(particle.Size)));
            if (particle.Age >= particle.Life)
                particle = _particles[--Count];
        }
    }
}
