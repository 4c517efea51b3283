/*
 * Builds the 3D scene behind the menu, with its camera, and the two buttons that lie over things
 * in it. Characters and pets are all built at once, each kind on one spot, for UI_Monster and
 * UI_Animal to choose from. AddStar must run before AddFreeSkin, which needs the hero's SteveSkin.
 * The fixed View is shared by the real camera and OnScreen, which is what keeps the buttons over
 * the gate and the free skin.
 */
using Tamsel.Classic;
using static Tamsel.Classic.GameEnum;

namespace Tamsel.Content;

/// <summary>The menu's world: the chosen character and pet on an island, between the portal and the dragon's gate.</summary>
public static class ClassicMenuStage
{
    /// <summary>
    /// A copy of the shared sky with just the sun moved. The menu's mode button switches between
    /// this one and Night, and OnScreen reads its FogEnd.
    /// </summary>
    public static readonly Sky Day = Skies.Day with { SunDirection = new(-0.35f, 0.75f, -0.6f) };

    /// <summary>Lit as by the island's lamps, since this is what a new player sees first.</summary>
    public static readonly Sky Night = Skies.Night with
    {
        SunDirection = new(-0.3f, 0.45f, -0.85f),
        Sunlight = new(0.54f, 0.44f, 0.2f),
        SkyLight = new(0.52f, 0.56f, 0.8f),
        GroundLight = new(0.5f, 0.48f, 0.7f),
    };

    /// <summary>
    /// Models face +Z, while this camera stands at z = -10.5 and looks towards +Z. Half a turn
    /// therefore makes them face it; the small amounts added or taken away turn them to the side.
    /// </summary>
    private const float FacingCamera = 180;
    private const float StarScale = 1.38f;

    private static readonly Viewpoint View = Viewpoint.Looking(new(0, 3.4f, -10.5f), new(0, 2, 0), 36);
    private static readonly Vector3 PodiumTop = new(0, 0.62f, 1.1f);
    private static readonly Vector3 PetPlace = new(2.35f, 0, 0);
    private static readonly Vector3 PortalPlace = new(-5.7f, 0, 7);
    private static readonly Vector3 GatePlace = new(5.6f, 0, 6.6f);
    private static readonly Vector3 FreeSkinPlace = new(-3.05f, 0.3f, -0.9f);

    public static void AddTo(SceneObject root)
    {
        var stage = root.AddChild("Stage");
        AddCamera(stage);
        MenuIsland.AddTo(stage);
        stage.Add(new UI_Stand
        {
            StandList = MenuStands.AddTo(stage.AddChild("Stands").Placed(new(0, 0, 11), FacingCamera)),
            SkyBoxList = [Skies.Sunrise, Skies.Sky3, Skies.Night, Skies.Sky4, Skies.Sky2],
        });
        // The same frame as in the portal popup, but here with popsEyes off.
        PortalFrame.AddTo(stage, popsEyes: false).Owner.Placed(PortalPlace, FacingCamera - 22, 0.88f);

        var hero = AddStar(stage);
        AddPets(stage);
        AddDragonGate(stage);
        AddFreeSkin(root, hero);
    }

    private static void AddCamera(SceneObject stage)
    {
        var eye = stage.AddChild("Camera");
        eye.Transform.Place(View.Eye, View.Rotation);
        // KeepsWidth holds the horizontal view when the window changes shape; OnScreen depends on
        // that.
        eye.Add(new Camera { FieldOfView = View.FieldOfView, KeepsWidth = true });
        stage.Add(new UI_CameraPreset { Slots = [eye.Add(new CameraPresetSlot { Type = CameraPresetType.School })] });
    }

    private static SteveSkin AddStar(SceneObject stage)
    {
        stage.Podium(PodiumTop, scale: 1.4f).GroundShade(0.45f);
        var slots = stage.AddChild("Star").Understudies("Idle", PodiumTop, FacingCamera + 8, StarScale);
        // Skins is made from slots one by one, so the same index means the same character in both
        // lists.
        stage.Add(new UI_Monster { Slots = slots, Skins = slots.ConvertAll(slot => slot.Require<MonsterSkin>()) });

        // The enum value is used as an index, so Understudies has to list the characters in the
        // order of MonsterType.
        var hero = slots[(int)MonsterType.Steve].Owner;
        return hero.Add(new SteveSkin
        {
            BodyThirdPersonRenderers = [hero.Require<Figure>()],
            SkinList = Characters.Looks(MonsterType.Steve),
        });
    }

    private static void AddPets(SceneObject stage)
    {
        var spot = stage.AddChild("Pets").Placed(PetPlace, FacingCamera + 35, 1.2f);
        spot.GroundShade(0.52f);
        // One hidden model per pet, all on the same spot and in the order of the data.
        stage.Add(
            new UI_Animal { AnimalList = [.. AnimalModels.DataList.Select(row => spot.AddChild(Pets.Build(row.Id)).Hidden())] });
    }

    private static void AddDragonGate(SceneObject stage)
    {
        var gate = stage.AddChild(DragonGate.Build().Placed(GatePlace, FacingCamera + 20));
        // Placed from the gate's position, 4.9 above it, so moving the gate takes the dragon
        // along.
        var dragon = stage.AddChild(Dragon.Build().Placed(GatePlace + new Vector3(-0.4f, 4.9f, 0.6f), FacingCamera + 48, 0.27f));

        // An area of the interface laid over the 3D gate, aimed at a point 1.3 above its foot.
        var button = stage.Canvas("Gate").Area("DragonGate", OnScreen(GatePlace + Vector3.UnitY * 1.3f), (210, 240));
        var sign = button.Picture(Frames.Button(UiColors.Purple), (0, -100), (184, 58)).Owner;
        // The icon is chosen once, as the stage is built, by whether the last level has been
        // reached.
        sign.Picture(GameModels.IsEndLevel ? Icons.Play : Icons.Lock, (-60, Frames.FaceLift), 36);
        sign.Text("DRAGON", (18, Frames.FaceLift + 1), 112, TextSize.Small);
        button.Clickable(isSilent: true)
            .Add(new UI_ButtonElderDragon { Gate = gate, Dragon = dragon, Hand = button.PointingHand((30, -116), 72) });
    }

    private static void AddFreeSkin(SceneObject root, SteveSkin hero)
    {
        var stand = root.AddChild("FreeSkinStand");
        stand.Podium(FreeSkinPlace, scale: 0.68f);
        stand.AddEffect(Effects.Glint, FreeSkinPlace + Vector3.UnitY, scale: 1.4f);

        var model = stand.AddChild(Characters.Build(MonsterType.Steve).Placed(FreeSkinPlace, FacingCamera - 20, 0.7f));
        // The offer shares the hero's SkinList, so an index means the same outfit on both models.
        // It must exist before the button that calls it.
        var offer = model.Add(new SteveSkinClaimFree
        {
            Skin = hero,
            BodyThirdPersonRenderer = model.Require<Figure>(),
            SkinList = hero.SkinList,
        });
        stand.Canvas("Offer").AdButton("FREE SKIN", OnScreen(FreeSkinPlace) + (0, -66), offer.OnClickClaim, (200, 60));
    }

    /// <summary>Where a point of the stage appears in the interface. The camera keeps it there at any shape of window.</summary>
    private static Xy OnScreen(Vector3 point)
    {
        // Half the reference size turns the range from -1 to 1 into interface units around the
        // centre, and its ratio is also that of the full screen.
        var half = Ui.ReferenceSize / 2;
        // Dividing by W gives the perspective, so the point must lie in front of the camera. The
        // point the camera looks at comes out as (0, 0), and one on the right edge has X equal to
        // W, which gives half.X. The far distance, FogEnd, affects only depth, not the result.
        var clip = Vector4.Transform(point, View.ViewProjection(half.X / half.Y, Day.FogEnd));
        return (clip.X / clip.W * half.X, clip.Y / clip.W * half.Y);
    }
}
