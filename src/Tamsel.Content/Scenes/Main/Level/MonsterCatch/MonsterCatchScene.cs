using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The scene in which the player is the monster, loose in a playground full of bots.</summary>
public static class MonsterCatchScene
{
    // Nearly half as fast again as the runners, so that a player who has to look about for one still closes on it.
    private const float MonsterSpeed = 7;
    private const float MonsterScale = 0.85f;
    private const float CatchRadius = 0.5f;

    private static readonly float[] CameraDistances = [SteeredBody.CameraDistance, 14, 17];
    private static readonly SecondChance Consolation = new(Icons.Diamond, "Take a diamond and go home", "+1 diamond");

    // The bots play in the north, and the items wait behind the monster in the south.
    private static readonly (float X, float Z)[] ItemPlaces =
        [(-17, -16), (17, -16), (-17.2f, -12), (17.2f, -12), (-17.2f, -7), (17.2f, -7), (-5, -17), (5, -17)];
    private static readonly (float X, float Z)[] RivalPlaces = [(-6, 7), (16, 1), (-16, 1), (16, 15), (-16, 15), (4, 13)];

    // All in the north half, two in its corners and two on its mats, far from the items: when the bots go for them,
    // they have a long way to run, and the monster has time to cut them off.
    private static readonly (float X, float Z)[] Haunts = [(-16, 16), (16, 16), (-8, 10), (8, 10)];

    public static void Build(SceneObject root)
    {
        var manager = root.Add<A_Monster_GameManager>();
        Stage.World.Sky = Skies.Day;
        var arena = Playground.Build(root);
        root.AddItemSpawner<A_Monster_ItemProcessing>(arena.Points("Items", ItemPlaces));
        root.Add(new A_AlphabetMonsterManager { NavMeshPointList = arena.Points("Centres", Haunts) });
        arena.Finish();

        var site = new LevelSite(Start: (0, -10), RivalPlaces) { RivalSpeed = 4.8f, RivalRoaming = 5 };
        var character = SteeredBody.AddTo(root, site.Start, shadow: 1.1f);
        manager.AlphabetList = MakeMonster(character);
        manager.RivalAiList = RivalRunners.AddTo(root, site);

        var hud = LevelFrame.AddTo(root, manager);
        hud.AddClock<A_Monster_PanelTime>();
        hud.AddCounter<A_Monster_Mission>("taken by runners");
        hud.AddAvatars(manager.RivalAiList, showsPlayer: false);
        hud.AddJumpButton(character);
        AddCameraButton(hud);

        // The first play, which has not been counted yet, shows its controls at the same time.
        var banner = LevelBanners.Mission(root, "catch all the runners", isOverHints: LevelModels.GetData.NumberPlay == 0);
        root.Add(new A_Monster_StartGame { Panel = banner.Panel });
        LevelBanners.Controls(hud, canHide: false);
        EndPopups.Lose<A_Monster_PopupLose>(root, Consolation);
        EndPopups.Win<A_Monster_PopupWin>(root, hud.Root, manager.ControlList);
    }

    // The body carries no tag, so the items do not take it for a runner.
    private static List<SceneObject> MakeMonster(ThirdPersonCharacter character)
    {
        var body = character.Owner;
        character.MaxWalkSpeed = MonsterSpeed;
        var claws = body.AddChild("Claws");
        claws.Layer = Layers.Enemy;
        claws.Add(new SphereCollider { Center = new Vector3(0, 1, 0.3f), Radius = CatchRadius, IsTrigger = true });
        claws.Add<A_Monster_AlphabetController>();

        var dust = body.AddEffect(Effects.Dust, scale: 2, waits: true);
        return [.. Enumerable.Range(0, LetterMonsters.Count).Select(id =>
        {
            var look = body.AddChild(LetterMonsters.Build(id).Placed(default, scale: MonsterScale).Hidden());
            return look.Add(new CharacterAnimation(character, look.Require<Animator>()) { Dust = dust }).Owner;
        })];
    }

    private static void AddCameraButton(LevelHud hud)
    {
        var button = hud.Root.Add(new A_Monster_ButtonCameraDistance { CameraDistanceList = [.. CameraDistances] });
        button.Panel = hud.Controls.Root.Pin(Anchors.TopRight)
            .IconButton("Camera", Icons.Camera, (-58, -150), button.OnClick, 72, key: Key.C).Owner;
    }
}
