/*
 * Checks that the main game's catalogues match their models and pictures, and that pooled effects
 * can be used more than once. The first test draws each catalogue picture into a queue and counts
 * its triangles. The second needs a running scene and opens one with its own driver.
 */
using Tamsel.Driver;
using Tamsel.MainGame;

namespace Tamsel.Content.Tests;

public sealed class MainModelTests
{
    private const int MostRunnerTriangles = 450;

    [Fact]
    public void EveryCatalogueRowHasItsModelAndPictures()
    {
        Assert.All(RBodyModels.DataList, body => Assert.Equal(body.Name, $"{Runners.LetterOf(body.Id)}"));
        // Picture names are made from the ids, so a new row in a catalogue also needs pictures
        // under these names.
        var names = RBodyModels.DataList.SelectMany(body => new[] { $"avatar_{body.Id}", $"b_{body.Id}" })
            .Concat(RSkinModels.DataList.Select(hat => $"s_{hat.Id}"));
        foreach (string name in names)
        {
            var photograph = Assert.IsType<ModelTexture>(MainPictures.Atlas[name]?.Texture);
            var queue = new DrawQueue();
            queue.Begin(photograph.Viewpoint, 1, 100);
            photograph.Draw(queue);
            // Three indices make a triangle. The lower bound catches an empty model, the upper one
            // a model too heavy for a runner.
            Assert.InRange(queue.Opaque.Sum(draw => draw.Mesh.Indices.Length / 3), 1, MostRunnerTriangles);
        }
    }

    [Fact]
    public void PooledEffectsShowAndThenReturnToBeUsedAgain()
    {
        using var game = new GameDriver(GameKind.Classic).Open(root => Effects.AddPool(root));
        string[] names =
        [
            "Pool_ExplosionBody", "Pool_Effect_Claim_Item", "vfx_coin", "vfx_heart_explosion", "vfx_tnt_explosion", "vfx_claim_skin",
        ];
        foreach (string name in names)
        {
            var effect = PoolUtils.Spawn(name, default, Quaternion.Identity).Owner;
            game.WaitUntil(() => !effect.IsActive, timeout: 3);

            // Getting the very same object shows that the effect went back to the pool and no new
            // one was made.
            Assert.Same(effect, PoolUtils.Spawn(name, default, Quaternion.Identity).Owner);
            game.Wait(0.2f);
            // This is the second use, so particle systems that only play once would be empty here.
            Assert.All(effect.FindAllBelow<ParticleSystem>(), system => Assert.True(system.Count > 0, name));
            game.WaitUntil(() => !effect.IsActive, timeout: 3);
        }
    }
}
