/*
 * Assembles the hero as one controller with two rigs: a third-person body followed by a camera,
 * and a first-person body that carries its camera and hands. The rig methods write their
 * transforms and movement into the controller, so they must run before anything reads those. Every
 * character type is then built once as a figure for the first rig and a pair of hands for the
 * second, and all are left hidden. The caller gets the list of Monster components that tie each
 * pair together.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The hero of the classic game: a rig for each view, and the nine characters that can be put into them.</summary>
public static class ClassicHero
{
    private const float EyeHeight = 1.62f;
    private const float FirstPersonView = 68;
    private const float ChestHeight = 1;
    private const float CameraPitch = 23;

    // Over the head, so that the hat does not hide the next landing.
    private const float CameraAim = 2.45f;

    /// <summary>
    /// Measured from the hands at the eye, so it moves with the view.
    /// </summary>
    private static readonly Vector3 GunInFist = new(0.168f, -0.088f, 0.4f);
    private static readonly Vector3 HandBob = new(0, -0.035f, 0.02f);

    /// <returns>The characters, all switched off.</returns>
    public static List<Monster> AddTo(SceneObject root)
    {
        var events = root.AddChild("PlayerCallback").Add<PlayerCallback>();
        var hero = root.AddChild("Hero");
        var scheme = hero.Add<ControlScheme>();
        // Created before the rigs because both of them fill in its fields.
        var controller = hero.Add(new SteveController
        {
            ControllerType = Launcher.Options.Controls,
            PitchSensitive = ControlScheme.UsualSensitivity,
            YawSensitive = ControlScheme.UsualSensitivity,
        });

        var model = AddThirdPerson(controller, events);
        var hands = AddFirstPerson(controller);
        // Only possible now: the camera transform is set while the third-person rig is built.
        scheme.Cam = controller.CamTps;
        // A child of the model, so the place where a blow lands turns with the figure and stays
        // 0.8 in front of its chest.
        var reach = model.AddChild("Reach", new Vector3(0, ChestHeight, 0.8f));
        hero.Add(new SteveAttack { CastAttack = reach.Add(new SphereCast { Radius = 1, Mask = Layers.Enemy }) });

        // The list is made at once because building has side effects: a lazy query would create
        // the characters anew each time it was read.
        var bodies = Enum.GetValues<MonsterType>().Select(type => AddCharacter(hero, type, model, hands)).ToList();
        // Throws unless exactly one character is of this type. Its skins fill the controller's
        // renderer and skin fields, for the body and for the hands.
        var own = bodies.Single(body => body.Type == MonsterType.Steve);
        (controller.BodyThirdPersonRenderer, controller.SkinList) = (own.Skin!.BodyRenderer, own.Skin.SkinList);
        (controller.BodyFirstPersonRenderer, controller.HandSkinList) = (own.HandSkin!.BodyRenderer, own.HandSkin.SkinList);
        return bodies;
    }

    /// <returns>The object that holds the figures.</returns>
    private static SceneObject AddThirdPerson(SteveController hero, PlayerCallback events)
    {
        var rig = hero.ThirdPerson = hero.Owner.AddChild("ThirdPerson");
        // A sibling of the body and not its child, so the camera does not swing round whenever the
        // body turns.
        var camera = rig.AddChild("Camera");
        camera.Add<Camera>();
        var body = AddBody(rig);
        var character = body.Add(new ThirdPersonCharacter
        {
            Steps = MovementInput.Steps,
            Rig = camera.Add(new CameraRig { BeginPitch = CameraPitch, FollowDistance = 5, PivotHeight = CameraAim }),
        });
        (hero.ThirdPersonBody, hero.TPSMovement, hero.CamTps) = (body.Transform, character.Movement, camera.Transform);
        hero.TargetBodyTps = body.AddChild("Target", Vector3.UnitY * ChestHeight).Transform;
        // The effect is created in advance, waits, and is played by the death callback, so it
        // appears where the body is at that moment.
        events.PlayerDeathCallback += body.AddEffect(Effects.Hit, Vector3.UnitY * ChestHeight, scale: 1.5f, waits: true).Play;

        // The character itself turns the way it runs, so the model within it is locked.
        var model = body.AddChild("Model");
        model.Add(new Steve_TPS { Character = character, Movement = character.Movement, IsLockBody = true });
        model.Add(new Steve_TPS_Animator { Gun = HeroGun.AddTo(hero, model, new Vector3(0.62f, 1.05f, 0.3f), scale: 1.15f) });
        return model;
    }

    /// <returns>The object that holds the hands.</returns>
    private static SceneObject AddFirstPerson(SteveController hero)
    {
        // Starts hidden, so the game opens in the third-person view.
        var body = hero.FirstPerson = AddBody(hero.Owner).Hidden();
        // The hands hang below the eye and the eye below the body, so the hands follow both the
        // turn of the body and the tilt of the view.
        var eye = body.AddChild("Eye", Vector3.UnitY * EyeHeight);
        eye.Add(new Camera { FieldOfView = FirstPersonView });
        var character = body.Add(new FirstPersonCharacter { Steps = MovementInput.Steps, CameraTransform = eye.Transform });
        (hero.FirstPersonBody, hero.FPSMovement, hero.CamFps) = (body.Transform, character.Movement, eye.Transform);
        hero.TargetBodyFps = body.AddChild("Target", Vector3.UnitY * ChestHeight).Transform;

        var hands = eye.AddChild("Hands");
        body.Add(new Steve_FPS
        {
            Character = character,
            Movement = character.Movement,
            Hand = hands.Transform,
            HandMovePosition = HandBob,
        });
        hands.Add(new Steve_FPS_Animator { Gun = HeroGun.AddTo(hero, hands, GunInFist, scale: 0.24f) });
        return hands;
    }

    /// <summary>
    /// Both rigs use this, so whichever body is active carries the player's tag and layer.
    /// </summary>
    private static SceneObject AddBody(SceneObject parent)
    {
        var body = parent.AddChild("Body").Shadowed(0.55f);
        (body.Tag, body.Layer) = (Tags.Player, Layers.Player);
        return body;
    }

    /// <summary>
    /// Creates three hidden objects for one type: the figure under the model, the hands under the
    /// eye, and a holder under the hero whose Monster component refers to the other two. Hiding the
    /// holder does not hide the models, since they are not its children; that is why each is hidden
    /// on its own.
    /// </summary>
    private static Monster AddCharacter(SceneObject hero, MonsterType type, SceneObject model, SceneObject handHolder)
    {
        // Found on the body above the model, so the third-person rig must be complete by now.
        var character = model.FindAbove<ThirdPersonCharacter>()!;
        var figure = model.AddChild(Characters.Build(type).Hidden());
        var hands = handHolder.AddChild(Characters.Hands(type).Hidden());
        var animator = figure.Require<Animator>();
        figure.Add(new CharacterAnimation(character, animator) { Dust = figure.AddEffect(Effects.Dust, waits: true) });
        // The figure's animation says when a foot lands, and the component on the shared model
        // answers it, whichever character is worn.
        animator.On(BipedMotions.FootStep, model.Require<Steve_TPS>().FootStep);
        return hero.AddChild(type.ToString()).Hidden().Add(new Monster
        {
            Type = type,
            ThirdPerson = character,
            Skin = Dress(figure, type, Characters.Looks(type)),
            HandSkin = Dress(hands, type, Characters.HandLooks(type)),
            Models = [figure, hands],
            Anim = animator,
            HandAnim = hands.Require<Animator>(),
        });
    }

    /// <summary>
    /// Puts the skin on the same object as the Figure it recolours; that object must already have
    /// one. The looks have to be those of the same type and the same part, figure or hands.
    /// </summary>
    private static MonsterSkin Dress(SceneObject figure, MonsterType type, IReadOnlyList<Look> looks) =>
        figure.Add(new MonsterSkin { Type = type, BodyRenderer = figure.Require<Figure>(), SkinList = looks });
}
