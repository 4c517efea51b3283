/*
 * Builds the player's runner and wires its parts together. AddTo takes the steered character from
 * SteeredBody, hangs the skins and the cardboard box under it, and then adds the components that
 * refer to them. The marker, the dust and the skins therefore have to exist before PlayerBody and
 * PlayerSkinManager are made. The skins share one marker and one dust effect, and they and the box
 * take their animation from the same character.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The player as a runner, with every body it may wear, its box, its magnet and the arrow beside it.</summary>
public static class PlayerRunner
{
    private const float BoxSpeed = 4.2f;
    private const float MagnetReach = 7;
    private const float StepSeconds = 0.26f;
    private const int CarryPoints = 4;
    /// <summary>
    /// Height for a bare head; AddTo adds the height of the equipped hat, so that the name clears
    /// it.
    /// </summary>
    private const float NameHeight = Runners.Crown + 0.6f;

    // Far and high enough to show over the name when it points straight away from the camera.
    private static readonly Vector3 ArrowPlace = new(0, 1, 2.6f);

    public static PlayerBody AddTo(SceneObject root, (float X, float Z) start)
    {
        var character = SteeredBody.AddTo(root, start);
        var runner = character.Owner;
        runner.Tag = RTags.Player;

        var marker = runner.Add<BodyMarker>();
        var dust = runner.AddEffect(Effects.Dust, waits: true);
        // ToList builds the skins here, once. A lazy query would build a new set each time it was
        // read, and PlayerBody and PlayerSkinManager would hold different objects. The table needs
        // at least one row, because skins[0] is the first body.
        var skins = RBodyModels.DataList.Select(row => AddSkin(character, marker, dust, row.Id)).ToList();
        var box = runner.AddChild(CardboardBox.Build().Hidden());
        box.Add(new CharacterAnimation(character, box.Require<Animator>()));

        var body = runner.Add(new PlayerBody
        {
            TargetPoint = runner.AddChild("TargetPoint", new Vector3(0, 0.3f, 0)).Transform,
            BodyMarker = marker,
            Body = skins[0].Owner,
            CardBoard = box,
            Character = character,
            BodySpeed = CharacterMovement.RunSpeed,
            CardBoardSpeed = BoxSpeed,
            EffectCardboardList = [runner.AddEffect(Effects.Puff, waits: true)],
            NameHud = runner.AddName(UiColors.Gold, NameHeight + Hats.HeightOf(RSkinModels.GetData.EquipId)),
        });

        runner.Add(new PlayerSkinManager { SkinList = skins });
        runner.Add(new PlayerMagnet { Radius = MagnetReach, Mask = Layers.Item });
        runner.Add(new PlayerCatch { PointList = runner.AddCarryPoints(CarryPoints) });
        runner.Add(new PlayerFootStep
        {
            TimeFootStep = StepSeconds,
            Source = runner.Add<AudioSource>(),
            Clip = SoundBank.Clip("sfx_footstep"),
            Character = character,
        });

        AddWarning(runner);
        // Survival levels get no arrow, so nothing may count on finding an ItemArrow under the
        // root.
        if (!RGameModels.IsSurvivalLevel)
            AddItemArrow(root);

        return body;
    }

    /// <summary>
    /// Adds one body, hidden, with its own animator and hat holder. The returned PlayerSkin carries
    /// the row's id, and its owner is the object to show or hide.
    /// </summary>
    private static PlayerSkin AddSkin(Character character, BodyMarker marker, ParticleSystem dust, int id)
    {
        var skin = character.Owner.AddChild(Runners.Build(id).Hidden());
        var animator = skin.Require<Animator>();
        skin.Add(new CharacterAnimation(character, animator) { Dust = dust });
        skin.Add(new PlayerTumble { Marker = marker, Anim = animator });
        animator.Figure[Biped.Hat].Add(new HatHolder { IsMine = true });
        return skin.Add(new PlayerSkin { Id = id });
    }

    private static void AddWarning(SceneObject runner)
    {
        var sign = runner.Sign("Warning", new Vector3(0, 4.2f, 0));
        sign.Add(new UI_WarningHud { Panel = sign.Picture(Icons.Warning, 0, 110).Owner.Pulsing(1.2f, 0.25f).Hidden() });
    }

    private static void AddItemArrow(SceneObject root)
    {
        Vector2[] head = [new(0, 0.55f), new(0.5f, -0.25f), new(0, -0.05f), new(-0.5f, -0.25f)];
        Vector2[] rim = [new(0, 0.72f), new(0.7f, -0.42f), new(0, -0.15f), new(-0.7f, -0.42f)];
        var follower = root.AddChild("ItemArrow");
        // ArrowPlace is built into the mesh and not into the transform, so the pivot stays at the
        // centre and turning the transform swings the arrow round it, 2.6 away. The rim's corners
        // lie outside the head's, 0.7 against 0.5 at the sides, which leaves a dark edge.
        var arrow = follower.AddMesh("Arrow", Meshes.Cached("item arrow", m => m
            .Plate(ArrowPlace, head, 0.06f, Palette.Gold.Glowing(0.8f), turn: new(90, 0, 0))
            .Plate(ArrowPlace, rim, 0.04f, Palette.Ink, turn: new(90, 0, 0))));
        follower.Add(new PlayerNavigateItem { Arrow = arrow.Transform });
    }
}
