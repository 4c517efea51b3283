/*
 * Plays the first rainbow level with the blue monster switched off and checks what becomes of
 * items that are carried, dropped or put on the table. xUnit makes a new instance for each test,
 * so the constructor gives each one a fresh level. Most tests then remove the rivals, who would
 * otherwise take items and change the counts, and drive the player with a pilot or hand it items
 * directly.
 */
using Tamsel.Driver;

namespace Tamsel.MainGame.Tests;

/// <summary>Carrying, dropping and delivering, in a fairground whose monsters are kept out.</summary>
public sealed class DeliveryTests : LevelTest
{
    public DeliveryTests()
    {
        // The monster appears only some time after the start, and there is nothing to switch off
        // before that.
        Game.StartRainbow(1).DeclineBoosters().WaitUntil(() => RainbowMonster_Manager.Instance.Blue is not null);
        RainbowMonster_Manager.Instance.Blue!.SetActive(false);
    }

    private static List<RivalAI> Rivals => RGameManager.Instance.RivalAiList;

    private static PlayerCatch Load => Player.Require<PlayerCatch>();

    [Fact]
    public void ThePlayerCarriesFourAtMostAndKeepsThemThroughARevival()
    {
        Rivals.ForEach(rival => rival.Death());
        var pilot = new ArenaPilot(Game);
        pilot.Play(() => ChosenLevel.NearestItem()!.Transform.Position, () => Load.IsFull, timeout: 30);
        var fifth = ChosenLevel.NearestItem()!;
        pilot.WalkTo(fifth.Transform.Position);
        Assert.False(fifth.IsCatch);
        Game.Wait(0.1f);
        var toTable = (RainbowSteps.Table - ArenaPilot.Position).Flat().Normalized();
        // A dot product above 0.99 allows the arrow to be about eight degrees off.
        Assert.True(Vector3.Dot(PlayerNavigateItem.Instance.Arrow.Forward, toTable) > 0.99f);

        // Read before the death, so that the four items kept through the revival show up as
        // exactly four more.
        int delivered = UI_Mission.Instance.TotalItem;
        Player.Death();
        Game.ClickAndWatchAd("Revive");
        pilot.WalkTo(RainbowSteps.Table, until: () => !Load.IsHasCatch);

        Game.ExpectText($"{delivered + 4}/13");
        // The death counts as a loss although the player was revived.
        Assert.Equal(1, LevelModels.GetLevelOwner(1)!.Lose);
    }

    [Fact]
    public void OnlyTheSecondAndTheFourthTripAreFollowedByAnAd()
    {
        SendAway<RivalAI>();
        Careless.WalkTo(RainbowSteps.Table - Vector3.UnitZ * 3);
        List<bool> ads = [];
        for (int trip = 0; trip < 5; trip++)
        {
            // With an ad ready and the capping reset before each trip, only the number of trips
            // can decide whether an ad follows.
            Game.WaitForAds();
            AdsCapping.Instance.ResetCapping();
            Load.Catch(ItemGenerate.Instance.FindItemRandom()!);
            // The player stands three units from the table, near enough for the load to be
            // delivered without a step.
            Game.WaitUntil(() => !Load.IsHasCatch, timeout: 1);
            ads.Add(Game.DismissAd());
        }

        Assert.Equal([false, true, false, true, false], ads);
    }

    [Fact]
    public void AFullTableStopsTheChaserAndHidesButCountsWhatComesAfter()
    {
        SendAway<RivalAI>();
        RainbowMonster_Manager.Instance.SpawnBlue();
        Game.Wait(0.5f);
        var table = Mission.Instance.CurrentMissionTable!;
        // Keeps the places up to and including IndexItem, which leaves room for one more item: the
        // first of the two below is shown there, the second is hidden, and both are counted.
        table.BlockPointList = table.BlockPointList[..(table.IndexItem + 1)];
        int delivered = UI_Mission.Instance.TotalItem;
        var items = Scenes.FindAll<ItemBase>().FindAll(item => !item.IsCatch)[..2];
        items.ForEach(table.PutItem);
        Game.Wait(0.5f);

        Assert.Equal([true, false], items.Select(item => item.Owner.IsActive));
        Game.ExpectText($"{delivered + 2}/13");
        Assert.Equal(Vector3.Zero, RainbowMonster_Manager.Instance.Blue!.Require<NavAgent>().Velocity);
    }

    [Fact]
    public void BotsLeftInPeaceDeliverEveryItem()
    {
        // Adds ten seconds whenever fewer than ten are left and nothing otherwise, so the level
        // cannot run out of time before the bots are done.
        Game.Stepped += () => UI_PanelTime.Instance.UpdateTime(SecondsLeft < 10 ? 10 : 0);
        Game.WaitForText("13/13", timeout: 150);
        Assert.DoesNotContain("sfx_claim_item", Game.Heard);
    }

    [Fact]
    public void ALoadDroppedBesideTheFenceFallsWhereItCanBeFetched()
    {
        Rivals.Skip(1).ToList().ForEach(rival => rival.Death());
        var item = ItemGenerate.Instance.FindItemRandom()!;
        // Takes the walkable place found within 30 units of a point far to the south, which puts
        // the rival at the edge of the ground.
        Rivals[0].Transform.Place(Navigation.Sample(new Vector3(0, 0, -40), 30)!.Value, Quaternion.Identity);
        Rivals[0].Require<RivalCatch>().Catch(item);
        Rivals[0].Death();
        Assert.Equal(21, item.Transform.Position.Y);

        Game.Wait(4);
        Assert.InRange(item.Transform.Position.Y, -0.1f, 1);
        Assert.Equal(Vector3.One, item.Transform.Scale);
        new ArenaPilot(Game).WalkTo(item.Transform.Position, until: () => item.IsCatch);
    }

    [Fact]
    public void TheMagnetBringsOneLoadAtATime()
    {
        Rivals.ForEach(rival => rival.Death());
        PlayerManager.Instance.PlayerMagnet.Radius = 100;
        RBoosterManager.Instance.BoosterMagnet();
        Game.Wait(4);
        Assert.Equal(4, Player.Owner.FindAllBelow<ItemBase>().Count);

        // Standing at the table, the player unloads and the magnet fills the hands again: 13 items
        // take loads of 4, 4, 4 and 1.
        Careless.Play(() => RainbowSteps.Table, until: () => UI_Mission.Instance.TotalItem == 13, timeout: 20);
    }
}
