/*
 * Puts the bots into a level. AddTo shuffles the body ids that the player has not equipped and
 * pairs them with the places of the site, and Add builds one bot for each pair. Within Add the
 * RivalAI comes first, because RivalCatch and RivalAIBody both hold a reference to it.
 */
using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The bots, each in a body that neither the player nor another bot wears.</summary>
public static class RivalRunners
{
    /// <summary>
    /// Share of the walking speed that is left inside the box: a speed of 4 becomes 2.2.
    /// </summary>
    private const float BoxSpeedShare = 0.55f;
    private const int CarryPoints = 2;

    public static List<RivalAI> AddTo(SceneObject root, LevelSite site)
    {
        List<int> bodies = [.. RBodyModels.DataList.Select(row => row.Id).Where(id => id != RBodyModels.GetData.EquipId)];
        Rng.Shuffle(bodies);
        // Zip stops at the shorter list, so five places and four free bodies give four bots, with
        // no error and no body worn twice.
        return [.. site.Rivals.Zip(bodies, (place, id) => Add(root, place, id, site))];
    }

    private static RivalAI Add(SceneObject root, (float X, float Z) place, int id, LevelSite site)
    {
        float speed = site.RivalSpeed;
        var runner = root.AddChild("Rival", new Vector3(place.X, 0, place.Z));
        (runner.Tag, runner.Layer) = (RTags.AI, Layers.Rival);
        var figure = Runners.AddTo(runner, id).Figure;
        var carried = figure[Biped.Body].AddChild(CardboardBox.Carried().Placed(new Vector3(0, -0.05f, -0.5f), scale: 0.8f));
        var renderers = figure.Model.FindAllBelow<MeshRenderer>();
        runner.Add<BodyMarker>();
        runner.Add<BlobShadow>();
        runner.Add(new NavAgent { Speed = speed });

        var rival = runner.Add(new RivalAI
        {
            Id = id,
            RandomCenterRadius = site.RivalRoaming,
            Box = runner.Add(new BoxCollider { Center = new Vector3(0, 0.9f, 0), Size = new Vector3(0.8f, 1.8f, 0.8f) }),
            Rigid = runner.Add(new RigidBody { IsKinematic = true, UseGravity = false }),
            NameHud = runner.AddName(UiColors.White),
            SpeedBody = speed,
            SpeedCardBoard = speed * BoxSpeedShare,
        });

        var box = runner.AddChild(CardboardBox.Build().Hidden());
        // Set once, here: unlike the player's box, this one is given no CharacterAnimation to
        // drive its animator.
        box.Require<Animator>().SetBool("IsRun", true);
        runner.Add(new RivalAIBody
        {
            RivalAi = rival,
            RivalCatch = runner.Add(new RivalCatch { RivalAi = rival, PointList = runner.AddCarryPoints(CarryPoints) }),
            CardBoard = box,
            CardBoardInBody = carried,
            HideBodyList = renderers,
            Hat = figure[Biped.Hat].Add<HatHolder>(),
        });
        return rival;
    }
}
