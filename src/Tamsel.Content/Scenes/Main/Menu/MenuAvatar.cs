using Tamsel.MainGame;

namespace Tamsel.Content;

/// <summary>The player's runner as the menu shows it: in the equipped body, with every hat ready on its head.</summary>
internal static class MenuAvatar
{
    private const float NameHeight = 2.08f;

    /// <summary>The one on the stage, which wears the equipped hat under the player's name.</summary>
    public static SceneObject Dressed()
    {
        var avatar = new SceneObject("Avatar");
        var runner = avatar.AddChild(Build(out var hats).Placed(default, yaw: 172));
        runner.Add(new A_SkinHatManager { SkinList = hats });

        var sign = avatar.Sign("Name", default, unitsPerMetre: 165);
        var name = sign.Text("", 0, 330, TextSize.Large);
        name.IsPlain = true;
        sign.Add(new MenuNameTag
        {
            TxtName = name,
            Heights = [NameHeight, .. hats.Select(hat => NameHeight + hat.Require<MeshRenderer>().Mesh!.Bounds.Max.Y)],
        });
        return avatar;
    }

    public static SceneObject Build(out List<SceneObject> hats)
    {
        var runner = Runners.Build(0);
        runner.Add(new EquippedBody { Looks = [.. Enumerable.Range(0, Runners.Count).Select(Runners.Look)] });
        runner.StageShadow(0.6f);
        var head = runner.Require<Figure>()[Biped.Hat];
        hats = [.. RSkinModels.DataList.Select(hat => head.AddChild(Hats.Build(hat.Id).Hidden()))];
        return runner;
    }
}
